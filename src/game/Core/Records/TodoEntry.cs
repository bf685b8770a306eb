namespace WrenlowRun.Game.Core.Records;

/// <summary>A note left in a source file. The path shown for it takes no part in equality.</summary>
public sealed record TodoEntry(string? Text, string? Note, string? Tag, string? File, int Line, string? PathToShow = null)
{
    public bool Equals(TodoEntry? other) =>
        other is not null && (Text, Note, Tag, File, Line) == (other.Text, other.Note, other.Tag, other.File, other.Line);

    public override int GetHashCode() =>
        new[] { Note?.GetHashCode() ?? 0, Tag?.GetHashCode() ?? 0, File?.GetHashCode() ?? 0, Line }
            .Aggregate(Text?.GetHashCode() ?? 0, (hash, next) => unchecked(hash * 397) ^ next);
}
