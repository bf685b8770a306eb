using WrenlowRun.Game.Editor.Objects;

namespace WrenlowRun.Game.Editor.Records;

/// <summary>A single coin. One comes into being only as the copy of another.</summary>
public sealed class RECoinData : RERecord<RECoinInstance>
{
    public RECoinData(RECoinData src) => Position = src.Position;

    public List<RECoinInstance> SubscribedEditorCoins => Subscribers;
    public Vector3 Position { get; set => Set(ref field, value, view => view.OnCoinDataPositionChanged(value)); }
}
