/*
 * Lays a run of coins from a position to an end point that depends on the set's offsets and the
 * global coin length. Changes of place or shape only bake new positions and tell the views, while
 * a change of number, here or in the global settings, also makes the shown views rebuild their
 * models. It is written out twice: as baked places and as the values they were baked from.
 */
using WrenlowRun.Engine.Storage;
using WrenlowRun.Game.Editor.Objects;
using static WrenlowRun.Game.Core.Utilities.REUtility.JSONParsing;

namespace WrenlowRun.Game.Editor.Records;

/// <summary>A straight or arched run of coins. The editor bakes every coin's place into the level files.</summary>
public sealed class RECoinSetData : RECoinRunData<RECoinSetInstance>
{
    bool m_Curved;
    float m_LaneXOffset, m_LaneYOffset, m_LaneZOffset;
    int m_CoinNumOffset;

    public RECoinSetData() => UpdateCoinPositions();

    public RECoinSetData(JsonTree node) => Init(
        SafeParse(node, "Position", Vector3.Zero), node["Curved"].AsBool,
        node["XOffset"].AsFloat, node["YOffset"].AsFloat, node["ZOffset"].AsFloat, node["CoinNumOffset"].AsInt);

    public bool Curved { get => m_Curved; set => Set(ref m_Curved, value, view => view.OnCoinSetDataCurveChanged(value)); }

    public float XOffset
    {
        get => m_LaneXOffset;
        set => Set(ref m_LaneXOffset, value, view => view.OnCoinSetDataLaneOffsetChanged(value));
    }

    public float YOffset
    {
        get => m_LaneYOffset;
        set => Set(ref m_LaneYOffset, value, view => view.OnCoinSetDataYOffsetChanged(value));
    }

    public float ZOffset
    {
        get => m_LaneZOffset;
        set => Set(ref m_LaneZOffset, value, view => view.OnCoinSetDataZOffsetChanged(value));
    }

    /// <summary>Coins more or fewer than the global number. An offset that would leave none becomes 0.</summary>
    public int CoinNumOffset
    {
        get => m_CoinNumOffset;
        set
        {
            // With a global number of 4, an offset of -3 stays and leaves one coin, while -4
            // becomes 0 and gives four. The sum is a long because a very large offset would
            // overflow an int and turn negative.
            var offset = (long)value + RESettings.CoinNumberPerSpawn <= 0 ? 0 : value;
            if (offset == m_CoinNumOffset)
                return;
            m_CoinNumOffset = offset;
            // Takes the place of Set, whose OnChanged does not rebuild models here.
            OnGlobalCoinSettingsChanged();
        }
    }

    public void Init(Vector3 pos, bool isCurved, float laneOffset, float yOffset, float zOffset, int coinNumOffset)
    {
        (m_Position, m_Curved, m_CoinNumOffset) = (pos, isCurved, coinNumOffset);
        (m_LaneXOffset, m_LaneYOffset, m_LaneZOffset) = (laneOffset, yOffset, zOffset);
        UpdateCoinPositions();
    }

    /// <summary>The baked coins, as elements of an array.</summary>
    public string ConstructJSONString() => string.Join(',', CoinPositions.Select(Vec3ToJSON));

    /// <summary>
    /// Offsets are rounded to two decimals, so 0.126 is read back as 0.13.
    /// </summary>
    public string ConstructEditorJSONString() => new RecordText()
        .Add("Position", Position)
        .Add("Curved", Curved)
        .AddTwoDecimals("XOffset", XOffset)
        .AddTwoDecimals("YOffset", YOffset)
        .AddTwoDecimals("ZOffset", ZOffset)
        .AddQuoted("CoinNumOffset", CoinNumOffset)
        .ToString();

    /// <summary>
    /// Nothing that goes through Set here alters the number of coins, so the existing models can
    /// stay.
    /// </summary>
    protected override void OnChanged() => UpdateCoinPositions();

    protected override Vector3[] Bake()
    {
        // From (0, 0.6, 0) with length 8 and offsets 1.5, 0 and 2, the end is (1.5, 0.6, 10).
        var end = Position + new Vector3(XOffset, YOffset, RESettings.CoinLength + ZOffset);
        // YOffset lifts the second control point beyond its share of the slope. From height 0 with
        // YOffset 1 and a curve of 0.8, the control points lie at 0.33 + 0.8 = 1.13 and 0.66 + 1.8
        // = 2.46.
        var path = Curved
            ? Arch(Position, end, RESettings.CoinHeightCurve, RESettings.CoinHeightCurve + YOffset)
            : [Position, end];
        // The sum can still fall to zero or below, when the global number drops or Init brings in
        // a low offset; Along then gives no coins.
        return Along(path, (long)CoinNumOffset + RESettings.CoinNumberPerSpawn);
    }
}
