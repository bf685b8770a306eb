namespace WrenlowRun.Game.Editor.Windows;

/// <summary>Asks the level store to rename a record. The record takes the name only once the store agrees.</summary>
public sealed class RenameDialog() : NameDialog("Rename", "Rename")
{
    public bool IsTile;
    public string OriginalName = "";

    protected override bool NamesATile => IsTile;
    protected override string ProposedName => OriginalName;

    protected override void Accept(string name) => REDataStore.Instance.Rename(OriginalName, name, IsTile);
}
