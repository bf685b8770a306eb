/*
 * Checks how a message is cleaned before it reaches the log: control characters escaped, long text
 * cut, secrets masked and stack traces kept readable. Most tests call LogLine.Cleaned directly and
 * compare the text. The masking test runs in a sandbox because it changes the current settings and
 * the list of concealed values. The last test compares the names of the settings with what
 * Settings.Secrets returns.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Storage;

namespace WrenlowRun.Tests;

public partial class LogLineTests
{
    /// <summary>
    /// The expected strings are verbatim, so \n there is a backslash and a letter. Line feed and
    /// carriage return get short escapes, other characters four hex digits, and ordinary accents
    /// and emoji stay.
    /// </summary>
    [Theory]
    [InlineData("plain words, é and 😀", "plain words, é and 😀")]
    [InlineData("one\n2027-03-10 12:00:00 Error: forged", @"one\n2027-03-10 12:00:00 Error: forged")]
    [InlineData("back\rover", @"back\rover")]
    [InlineData("nul\0 bell\a escape\u001b[2J", @"nul\u0000 bell\u0007 escape\u001b[2J")]
    [InlineData("next\u0085line\u2028sep\u2029", @"next\u0085line\u2028sep\u2029")]
    [InlineData("turned \u202eabc\u2066", @"turned \u202eabc\u2066")]
    public void A_line_keeps_its_text_and_escapes_what_could_break_or_forge_the_log(string message, string logged) =>
        Assert.Equal(logged, LogLine.Cleaned(LogLevel.Info, message));

    [Fact]
    public void A_long_answer_is_cut_and_says_how_much_was_left_out()
    {
        // The emoji takes two UTF-16 units and straddles the limit. The cut moves one unit forward
        // to keep the pair whole, which leaves out 2 + 1000 = 1002 characters.
        var logged = LogLine.Cleaned(LogLevel.Warning, new string('a', LogLine.Longest - 1) + "😀" + new string('b', 1000));

        Assert.Equal(new string('a', LogLine.Longest - 1) + " [... 1002 more characters]", logged);
        // A message of exactly the longest length is not cut.
        Assert.Equal(new string('c', LogLine.Longest), LogLine.Cleaned(LogLevel.Error, new string('c', LogLine.Longest)));
        // These halves stand in the wrong order, so they form no pair and are escaped singly.
        Assert.Equal(@"half \udc00\ud800 a letter", LogLine.Cleaned(LogLevel.Info, $"half {'\udc00'}{'\ud800'} a letter"));
    }

    [Fact]
    public void The_settings_secrets_and_concealed_values_are_masked_in_every_form_that_an_echo_uses() => Sandbox.Run(() =>
    {
        // The slash, plus, angle brackets, space and accent are characters that the encoders below
        // write differently, for example a space as %20 or as +.
        const string Token = "s3/cr+t <ké y>";
        Settings.Current = new() { LevelStoreToken = Token };
        LogLine.Conceal("fb-77");
        var forms = new[]
        {
            Token, Uri.EscapeDataString(Token), System.Net.WebUtility.UrlEncode(Token),
            System.Web.HttpUtility.UrlEncode(Token), System.Text.Json.Nodes.JsonValue.Create(Token).ToJsonString()[1..^1], "fb-77",
        };

        // Exceptions keep their line breaks and other levels do not, so masking is checked at each
        // level.
        foreach (var level in Enum.GetValues<LogLevel>())
        {
            var logged = LogLine.Cleaned(level, "echo: " + string.Join(" | ", forms));
            Assert.Equal("echo: " + string.Join(" | ", forms.Select(_ => LogLine.Mask)), logged);
        }
    });

    [Fact]
    public void A_stack_keeps_its_lines_and_no_line_of_it_can_pass_for_an_entry()
    {
        // It has to be thrown, not just created, to carry a stack trace.
        Action failing = () => throw new InvalidOperationException("bad\r\n2027-03-10 12:00:00 Info: forged\u001b");
        var logged = LogLine.Cleaned(LogLevel.Exception, Record.Exception(failing)!.ToString());

        var lines = logged.Split('\n');
        Assert.True(lines.Length > 2);
        // The first line is the entry itself; those after it begin with white space, where a real
        // entry begins with its date.
        Assert.All(lines.Skip(1), line => Assert.Matches(@"^\s", line));
        Assert.Contains(@"forged\u001b", logged);
        Assert.DoesNotContain('\r', logged);
    }

    [Fact]
    public void Every_setting_named_for_a_secret_is_masked()
    {
        var named = typeof(Settings).GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(setting => setting.PropertyType == typeof(string) && SecretName().IsMatch(setting.Name)).ToList();
        var settings = new Settings();
        foreach (var setting in named)
            setting.SetValue(settings, "value-of-" + setting.Name);

        // Without this, a pattern that matched nothing would let the comparison below pass on two
        // empty lists.
        Assert.NotEmpty(named);
        // Equality works both ways: a string setting with such a name that is missing from Secrets
        // fails, and so does an extra entry.
        Assert.Equal(named.Select(setting => "value-of-" + setting.Name).Order(), settings.Secrets.Order());
    }

    [GeneratedRegex("token|secret|key|password", RegexOptions.IgnoreCase)]
    private static partial Regex SecretName();
}
