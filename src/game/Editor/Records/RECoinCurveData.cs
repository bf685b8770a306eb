/*
 * Works out an arc of coins from a position, a speed, a jump type and a range of coin numbers.
 * Each property setter stores its value through Set, which calls OnChanged to bake the coins and
 * remake the shown models, and then tells the views. Loading goes through Init, which fills the
 * fields directly and bakes once.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.Editor.Objects;
using static WrenlowRun.Game.World.Coins.CoinCurveGenerator;

namespace WrenlowRun.Game.Editor.Records;

/// <summary>
/// An arc of coins over a jump. The game lays it out for the run's speed; the editor previews it for a chosen one.
/// </summary>
public sealed class RECoinCurveData : RECoinRunData<RECoinCurveInstance>
{
    /// <summary>Maps the run's speeds, from the lowest to the highest, onto 0 to 1.</summary>
    const float SpeedScale = 4.444444f;

    /// <summary>
    /// Length of a standard jump per unit of speed. At speed 0.4 the arc spans 10, stretched to 16
    /// for a ramp and 25 for a spring.
    /// </summary>
    const float LengthPerSpeed = 25;

    float m_CurrentSpeed = GameConstants.StartSpeed;
    int m_MinCoins = 6, m_MaxCoins = 12;
    JumpType m_JumpType;
    bool m_FromCenter;

    public RECoinCurveData() => UpdateCoinPositions();

    public RECoinCurveData(JsonTree node) => Init(
        REUtility.JSONParsing.SafeParse(node, "Position", Vector3.Zero), node["CurrentSpeed"].AsFloat,
        node["MinCoins"].AsInt, node["MaxCoins"].AsInt, ParseJumpType(node), node["FromCenter"].AsBool);

    public float CurrentSpeed { get => m_CurrentSpeed; set => Set(ref m_CurrentSpeed, value, TellPosition); }
    public int MinCoins { get => m_MinCoins; set => Set(ref m_MinCoins, value, TellPosition); }
    public int MaxCoins { get => m_MaxCoins; set => Set(ref m_MaxCoins, value, TellPosition); }
    public JumpType JumpType { get => m_JumpType; set => Set(ref m_JumpType, value, view => view.OnJumpTypeChanged(value)); }
    public bool FromCenter { get => m_FromCenter; set => Set(ref m_FromCenter, value, view => view.OnFromCenterChanged(value)); }

    /// <summary>
    /// A text that names no jump type gives STANDARD, so one unknown word does not stop a level
    /// from loading.
    /// </summary>
    public static JumpType ParseJumpType(JsonTree node) => RecordText.Member<JumpType>(node["JumpType"]) ?? JumpType.STANDARD;

    public void Init(Vector3 pos, float currentSpeed, int minCoins, int maxCoins, JumpType jumpType, bool fromCenter)
    {
        (m_Position, m_CurrentSpeed, m_JumpType, m_FromCenter) = (pos, currentSpeed, jumpType, fromCenter);
        (m_MinCoins, m_MaxCoins) = (minCoins, maxCoins);
        // Runs after all the fields are set, since Bake reads every one of them. No view is told.
        UpdateCoinPositions();
    }

    public string ConstructJSONString() => new RecordText()
        .Add("Position", Position)
        .AddQuoted("CurrentSpeed", CurrentSpeed)
        .AddQuoted("MinCoins", MinCoins)
        .AddQuoted("MaxCoins", MaxCoins)
        .Add("JumpType", JumpType)
        .Add("FromCenter", FromCenter)
        .ToString();

    /// <summary>
    /// Speed and the coin limits change the number of coins, so moving the existing models would
    /// not do; the shown views have to build new ones.
    /// </summary>
    protected override void OnChanged() => Rebuild();

    protected override Vector3[] Bake()
    {
        var (stretch, height) = JumpType switch
        {
            JumpType.SPRING => (2.5f, 5.3f),
            JumpType.RAMP => (1.6f, 1.95f),
            _ => (1, 1.25f),
        };
        var span = Vector3.Forward * (CurrentSpeed * LengthPerSpeed * stretch);
        // With FromCenter, Position marks the middle: a span of 10 runs from 5 behind it to 5
        // ahead.
        var start = FromCenter ? Position - span / 2 : Position;
        // The added 0.1 raises the whole scale. With 6 to 12 coins, StartSpeed gives 0.1 * 6 =
        // 0.6, cut to 0, so 6 coins; 0.225 faster gives 1.1 * 6 = 6.6, cut to 6, so 12.
        var haste = (CurrentSpeed - GameConstants.StartSpeed) * SpeedScale + 0.1f;
        return Along(Arch(start, start + span, height, height), MinCoins + (long)(haste * (MaxCoins - MinCoins)));
    }
}
