/*
 * Holds an obstacle's type, sounds, speeds, activation distances and its start and end nodes,
 * together with the coin sets it carries. Setters go through Set, so a view hears only of real
 * changes, and coin sets are reported as they are created or removed. The constructor that takes a
 * JsonTree and ConstructJSONString are counterparts: a member added to one needs its match in the
 * other to survive saving and loading.
 */
using WrenlowRun.Engine.Storage;
using WrenlowRun.Game.Editor.Objects;
using WrenlowRun.Game.World.LevelData;
using static WrenlowRun.Game.Core.Utilities.REUtility.JSONParsing;
using static WrenlowRun.Game.World.LevelData.WLObstacleDefinition;

namespace WrenlowRun.Game.Editor.Records;

/// <summary>An obstacle, which moves and turns from its start node to its end node and may carry coins.</summary>
public sealed class REObstacleData : RERecord<REObstacleInstance>
{
    /// <summary>
    /// Written with every obstacle but not read back when one is loaded.
    /// </summary>
    const float m_Scale = 1;

    public readonly List<RECoinSetData> CoinSetData = [];

    public REObstacleData() { }

    /// <summary>A copy has the usual rotation speed and no coin sets.</summary>
    public REObstacleData(REObstacleData src)
    {
        (ObsType, Speed) = (src.ObsType, src.Speed);
        (ActivationDistance, RotationActivationDistance) = (src.ActivationDistance, src.RotationActivationDistance);
        (StartPosition, EndPosition, StartRotation, EndRotation) =
            (src.StartPosition, src.EndPosition, src.StartRotation, src.EndRotation);
        (AnimationOverride, HitSound, IdleSound) = (src.AnimationOverride, src.HitSound, src.IdleSound);
    }

    /// <summary>
    /// Uses the ordinary setters, which is harmless here: a new record has no subscribers, so
    /// nobody is told of a half-filled obstacle.
    /// </summary>
    public REObstacleData(JsonTree node)
    {
        ObsType = LevelFile.Member<WLObstacleType>(node["type"].Text);
        // The two sounds are taken together or not at all. If the hit sound is known but the idle
        // sound is not, both keep their defaults.
        if (RecordText.Member<HitSound>(node["hitSound"]) is { } hit
            && RecordText.Member<IdleSound>(node["idleSound"]) is { } idle)
            (HitSound, IdleSound) = (hit, idle);
        // An unknown or unreadable name falls back to DEFAULT.
        AnimationOverride = RecordText.Member<AnimationType>(node["animation"]) ?? AnimationType.DEFAULT;
        (Speed, RotationSpeed) = (node["speed"].AsFloat, node["rotationSpeed"].AsFloat);
        (ActivationDistance, RotationActivationDistance) =
            (node["activationDistance"].AsFloat, node["rotationActivationDistance"].AsFloat);
        (StartPosition, EndPosition) = Nodes(node["locationNodes"]);
        (StartRotation, EndRotation) = Nodes(node["rotationNodes"]);
        // Only the editor's values are read. Each set bakes its coins anew from them with the
        // current global settings, so the places stored under CoinLocations are ignored here.
        CoinSetData.AddRange(node["CoinSetData"].Each(item => new RECoinSetData(item)));
    }

    public List<REObstacleInstance> SubscribedObstacles => Subscribers;
    public WLObstacleType ObsType { get; set => Set(ref field, value, view => view.OnTypeChanged(value)); }
    public HitSound HitSound { get; set => Set(ref field, value, view => view.OnHitSoundChanged(value)); }
    public IdleSound IdleSound { get; set => Set(ref field, value, view => view.OnIdleSoundChanged(value)); }
    public AnimationType AnimationOverride { get; set => Set(ref field, value, view => view.OnAnimationOverrideChanged(value)); }
    public float Speed { get; set => Set(ref field, value, view => view.OnSpeedChanged(value)); } = 1;
    public float RotationSpeed { get; set => Set(ref field, value, view => view.OnRotationSpeedChanged(value)); } = 1;
    public float ActivationDistance { get; set => Set(ref field, value, view => view.OnActivationDistanceChanged(value)); }

    public float RotationActivationDistance
    {
        get;
        set => Set(ref field, value, view => view.OnRotationActivationDistanceChanged(value));
    }

    /// <summary>
    /// Views are given both ends whichever one changed: the new value and the other end as it
    /// stands. The order is start, then end, here and in the three setters below.
    /// </summary>
    public Vector3 StartPosition { get; set => Set(ref field, value, view => view.OnPositionsChanged(value, EndPosition)); }
    public Vector3 EndPosition { get; set => Set(ref field, value, view => view.OnPositionsChanged(StartPosition, value)); }
    public Vector3 StartRotation { get; set => Set(ref field, value, view => view.OnRotationsChanged(value, EndRotation)); }
    public Vector3 EndRotation { get; set => Set(ref field, value, view => view.OnRotationsChanged(StartRotation, value)); }

    public void CreateNewCoinSet()
    {
        var coin = new RECoinSetData();
        // Added before the views are told, so a view that reads the list in its handler already
        // finds the new set.
        CoinSetData.Add(coin);
        Tell(view => view.OnCoinSetCreated(coin));
    }

    public void RemoveCoinSet(RECoinSetData coin)
    {
        // Views hear of a removal only if the set was in this obstacle's list; for any other set
        // nothing happens.
        if (CoinSetData.Remove(coin))
            Tell(view => view.OnCoinSetRemoved(coin));
    }

    /// <summary>
    /// Start comes before end in both node arrays, because Nodes tells them apart by their place
    /// alone. AddCoinSets writes two members, the baked coins and the values behind them.
    /// </summary>
    public string ConstructJSONString() => new RecordText()
        .Add("type", ObsType)
        .AddArray("locationNodes", [Vec3ToJSON(StartPosition), Vec3ToJSON(EndPosition)])
        .AddArray("rotationNodes", [Vec3ToJSON(StartRotation), Vec3ToJSON(EndRotation)])
        .AddCoinSets(CoinSetData)
        .Add("scale", m_Scale)
        .Add("activationDistance", ActivationDistance)
        .Add("rotationActivationDistance", RotationActivationDistance)
        .Add("wrapMode", "")
        .Add("speed", Speed)
        .Add("rotationSpeed", RotationSpeed)
        .Add("animation", AnimationOverride)
        .Add("hitSound", HitSound)
        .Add("idleSound", IdleSound)
        .ToString();

    /// <summary>
    /// No nodes give zero for both ends. A single node serves as start and end, since Min(1, 0) is
    /// 0, so the obstacle stays where it is. Of three nodes, the first two count and the third is
    /// ignored.
    /// </summary>
    static (Vector3 Start, Vector3 End) Nodes(JsonTree list) =>
        list.Count == 0 ? default : (JSONToVec3(list[0].Text), JSONToVec3(list[Math.Min(1, list.Count - 1)].Text));
}
