using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.Editor.Objects;

namespace WrenlowRun.Game.Editor.Records;

/// <summary>What a coin set and a coin curve share: a position, and coins that are worked out anew after every change.</summary>
public abstract class RECoinRunData<TView> : RERecord<TView> where TView : RECoinRunInstance
{
    protected Vector3 m_Position = new(0, 0.6f, 0);

    protected RECoinRunData() => RESettings.OnCoinSettingsChanged += OnGlobalCoinSettingsChanged;

    public List<TView> SubscribedEditorCoinSets => Subscribers;
    public Vector3[] CoinPositions { get; private set; } = [];
    public Vector3 Position { get => m_Position; set => Set(ref m_Position, value, TellPosition); }

    public void UpdateCoinPositions() => CoinPositions = Bake();

    public void OnGlobalCoinSettingsChanged()
    {
        Rebuild();
        Tell(TellPosition);
    }

    /// <summary>Coins from one end of a path to the other. A lone coin stands at the start.</summary>
    protected static Vector3[] Along(Vector3[] path, long count)
    {
        var coins = new Vector3[Math.Clamp(count, 0, RESettings.MostCoins)];
        var step = 1f / Math.Max(1, coins.Length - 1);
        for (var i = 0; i < coins.Length; i++)
            coins[i] = QLUtility.Bezier(path, i * step);
        return coins;
    }

    protected static Vector3[] Arch(Vector3 start, Vector3 end, float firstLift, float secondLift) =>
        [start, Maths.Lerp(start, end, 0.33f) + Vector3.Up * firstLift,
            Maths.Lerp(start, end, 0.66f) + Vector3.Up * secondLift, end];

    protected abstract Vector3[] Bake();

    protected void TellPosition(TView view) => view.OnCoinSetDataPositionChanged(Position);

    /// <summary>For a change that may alter the number of coins: the views that are shown make their models again.</summary>
    protected void Rebuild()
    {
        UpdateCoinPositions();
        foreach (var view in Subscribers.Where(view => view.CoinMeshes is not null))
        {
            view._RemoveFromScene();
            view._AddToScene(null, Position);
        }
    }
}
