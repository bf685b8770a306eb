/*
 * Parses JSON text into JsonTree nodes by recursive descent, in one forward pass. Whole starts at
 * Value, which picks an object, array or scalar by its first character and recurses through
 * Members and Elements. They all share the position "at", which only moves forward, so a Reader
 * serves for one parse.
 */
using System.Globalization;
using System.Text;

namespace WrenlowRun.Engine.Storage;

public sealed partial class JsonTree
{
    sealed class Reader(string text)
    {
        const int DeepestNesting = 64;

        int at;

        public JsonTree Whole()
        {
            var root = Value(0);
            return text.AsSpan(at).IsWhiteSpace() ? root : throw Fault("the end");
        }

        JsonTree Value(int depth)
        {
            // The root is depth 0, so a value at depth 64 is read and one at 65 throws, before
            // recursion can exhaust the stack.
            if (depth > DeepestNesting)
                throw Fault("less nesting");
            if (Take('{'))
                return new() { members = Members(depth) };
            if (Take('['))
                return new() { items = Elements(depth) };
            return new() { Text = Take('"') ? Quoted() : Bare() };
        }

        Dictionary<string, JsonTree> Members(int depth)
        {
            var found = new Dictionary<string, JsonTree>();
            while (HasMoreBefore('}'))
            {
                var key = Take('"') ? Quoted() : throw Fault("a key");
                // A repeated key keeps its last value.
                found[key] = Take(':') ? Value(depth + 1) : throw Fault("a colon");
            }

            return found;
        }

        List<JsonTree> Elements(int depth)
        {
            var found = new List<JsonTree>();
            while (HasMoreBefore(']'))
                found.Add(Value(depth + 1));
            return found;
        }

        /// <summary>Passes over any number of commas: saved houses have an empty member between two.</summary>
        bool HasMoreBefore(char close)
        {
            while (Take(','))
                continue;
            // At the end of the text this answers true, so the caller's next read throws and a
            // cut-off list is not taken as complete.
            return !Take(close);
        }

        bool Take(char wanted)
        {
            // Whitespace is passed even when the answer is false, which lets Bare begin right at
            // its word.
            while (at < text.Length && char.IsWhiteSpace(text[at]))
                at++;
            if (at == text.Length || text[at] != wanted)
                return false;
            at++;
            return true;
        }

        string Bare()
        {
            var start = at;
            while (at < text.Length && (char.IsAsciiLetterOrDigit(text[at]) || text[at] is '-' or '+' or '.'))
                at++;
            var word = at > start ? text[start..at] : throw Fault("a value");
            // Only a bare null reads as empty; a quoted "null" keeps its letters.
            return word == "null" ? "" : word;
        }

        string Quoted()
        {
            var words = new StringBuilder();
            for (var letter = Next(); letter != '"'; letter = Next())
                words.Append(letter == '\\' ? Escaped() : letter);
            return words.ToString();
        }

        char Escaped() => Next() switch
        {
            'n' => '\n',
            'r' => '\r',
            't' => '\t',
            'b' => '\b',
            'f' => '\f',
            'u' => (char)ushort.Parse([Next(), Next(), Next(), Next()], NumberStyles.HexNumber),
            var other => other,
        };

        char Next() => at < text.Length ? text[at++] : throw Fault("a closing quote");

        FormatException Fault(string expected) => new($"Expected {expected} at character {at} of the JSON text.");
    }
}
