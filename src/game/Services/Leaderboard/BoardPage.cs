using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Game.Services.Leaderboard;

/// <summary>
/// A page of rows, filled once for each opening when its board has arrived. Both screens with boards use these.
/// </summary>
public abstract class BoardPage
{
    /// <summary>
    /// However long a board is, the page stays light: rows beyond these are left out, but never the player's own.
    /// </summary>
    const int MostRows = 500, RowsPerFrame = 20;

    /// <summary>New rows have their places only once the lists within lists have been arranged.</summary>
    const int FramesToLayOut = 3;

    public readonly List<PlayerEntry> Entries = [];

    public PlayerEntry LeaderboardEntry = null!;
    public SceneObject Connecting = null!;
    public ScrollView Scroll = null!;

    /// <summary>The board has been taken for the current opening.</summary>
    public bool opened;

    Leaderboards.Row[] rows = [];
    int next, framesFilled;

    /// <summary>None until it has arrived.</summary>
    protected abstract IEnumerable<Leaderboards.Row>? Board { get; }

    /// <summary>Empties the page and asks for its board anew.</summary>
    public void Open()
    {
        opened = false;
        Clear();
        Connecting.SetActive(true);
        Scroll.Value = 0;
        Leaderboards.Instance.LoadPlayerData();
        Request();
    }

    public virtual void Clear()
    {
        foreach (var entry in Entries)
        {
            entry.Object.SetActive(false);
            entry.Object.Destroy();
        }

        Entries.Clear();
        (rows, next, framesFilled) = ([], 0, 0);
    }

    /// <summary>For every frame in which the page's screen is showing.</summary>
    public virtual void Refresh()
    {
        if (!opened && Board is { } board)
        {
            Clear();
            (rows, opened) = ([.. board], true);
            Connecting.SetActive(false);
        }

        for (var limit = Entries.Count + RowsPerFrame; next < rows.Length && Entries.Count < limit; next++)
            if (next < MostRows || (rows[next].who == Leaderboards.Own && Entries.Count <= MostRows))
                Entries.Add(AddRow(rows[next], next, next > 0 ? rows[next - 1] : null));
        if (opened && next == rows.Length && ++framesFilled == FramesToLayOut)
            RevealOwnRow();
    }

    protected abstract void Request();

    protected abstract PlayerEntry AddRow(Leaderboards.Row row, int index, Leaderboards.Row? above);

    protected PlayerEntry NewEntry(SceneObject parent) => LeaderboardEntry.Object.Clone(parent).Get<PlayerEntry>()!;

    /// <summary>The results screen's window holds two rows, and the one that the player came to see may be far down.</summary>
    void RevealOwnRow()
    {
        if (Entries.Find(entry => entry.IsOwn)?.EntryBG.ScreenRect is { } row && row.Y < Scroll.ScreenRect.Y)
            Scroll.ScrollTo(Scroll.Offset + Scroll.ScreenRect.Y - row.Y);
    }
}
