/*
 * Holds a pickup's type, place and chance of appearing, and whether the global chance applies
 * instead. Each setter tells the subscribed views when its value really changes. Loading fills the
 * same properties before any view has subscribed.
 */
using WrenlowRun.Engine.Storage;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.Editor.Objects;
using WrenlowRun.Game.World.Cells;

namespace WrenlowRun.Game.Editor.Records;

/// <summary>A place where the game may put a pickup.</summary>
public sealed class REPowerupData : RERecord<REPowerupInstance>
{
    public REPowerupData() { }

    /// <summary>A copy never uses the global chance.</summary>
    public REPowerupData(REPowerupData src) => (PowType, SpawnChance, Position) = (src.PowType, src.SpawnChance, src.Position);

    public REPowerupData(JsonTree node)
    {
        Position = REUtility.JSONParsing.JSONToVec3(node["location"].Text);
        SpawnChance = node["chance"].AsFloat;
        // A type that names no member becomes CoinMultiplier, so the pickup is kept and not
        // dropped.
        PowType = RecordText.Member<PowerUpType>(node["type"]) ?? PowerUpType.CoinMultiplier;
        // A record without this member uses the global chance, whereas one newly made in the
        // editor starts with false.
        UseGlobalChance = REUtility.JSONParsing.SafeParse(node, "UseGlobalChance", true);
    }

    public List<REPowerupInstance> SubscribedPowerups => Subscribers;
    public PowerUpType PowType { get; set => Set(ref field, value, view => view.OnTypeChanged(value)); }

    /// <summary>In percent.</summary>
    public float SpawnChance { get; set => Set(ref field, value, view => view.OnSpawnChanceChanged(value)); }

    public Vector3 Position { get; set => Set(ref field, value, view => view.OnPositionChanged(value)); }
    public bool UseGlobalChance { get; set => Set(ref field, value, view => view.OnUseGlobalSpawnChanged(value)); }

    /// <summary>
    /// The pickup's own chance is written even while the global one applies, so it is still there
    /// when the switch is turned off.
    /// </summary>
    public string ConstructJSONString() => new RecordText()
        .Add("type", PowType)
        .AddQuoted("chance", SpawnChance)
        .Add("location", Position)
        .Add("UseGlobalChance", UseGlobalChance)
        .ToString();
}
