/*
 * Gathers everything placed on one tile and is the point through which the editor adds, copies and
 * removes it. The public methods for this pass through the private Add and Remove, which change a
 * list, tell the tile's views and mark the tile as changed. CreateFromJSONNode and
 * ConstructJSONString turn the whole tile from and into text, leaving each part to its own record.
 */
using WrenlowRun.Engine.Storage;
using WrenlowRun.Game.Editor.Objects;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.LevelData;

namespace WrenlowRun.Game.Editor.Records;

/// <summary>One tile and all that is placed on it.</summary>
public sealed class RETileData : RERecord<RETileInstance>
{
    /// <summary>
    /// The lists can be reached from outside, but a change made directly on one tells no view and
    /// leaves IsDirty alone. The methods below do both.
    /// </summary>
    public readonly List<REPowerupData> Powerups = [];
    public readonly List<REObstacleData> Obstacles = [];
    public readonly List<RECoinSetData> CoinSetData = [];
    public readonly List<RECoinCurveData> CoinCurveData = [];

    /// <summary>Single coins are never written to the level files.</summary>
    public readonly List<RECoinData> CoinData = [];

    /// <summary>
    /// Plain fields: assigning them neither tells the views nor sets IsDirty.
    /// </summary>
    public string Name = "", CameraEffect = "";

    /// <summary>Changed since it was last sent to the level store.</summary>
    public bool IsDirty { get; set; } = true;

    public List<RETileInstance> SubscribedTiles => Subscribers;
    /// <summary>
    /// Set returns true only for a real change, so choosing the same type again does not mark the
    /// tile. The |= keeps a mark that an earlier change has left.
    /// </summary>
    public enCellType Type { get; set => IsDirty |= Set(ref field, value, view => view.OnTileTypeChanged(value)); }

    public static RETileData CreateFromJSONNode(JsonTree node)
    {
        // The initialiser assigns in the order written, and IsDirty has to come last: it starts as
        // true, and setting Type may raise it again.
        var tile = new RETileData
        {
            Name = node["Name"].Text,
            Type = RecordText.Member<enCellType>(node["Type"]) ?? enCellType.StartTile,
            CameraEffect = node["CameraEffect"].Text,
            IsDirty = false,
        };
        // Filled directly and not through Add, which would mark a tile just loaded as changed.
        tile.Powerups.AddRange(node["Powerups"].Each(item => new REPowerupData(item)));
        tile.Obstacles.AddRange(node["Obstacles"].Each(item => new REObstacleData(item)));
        tile.CoinSetData.AddRange(node["CoinSetData"].Each(item => new RECoinSetData(item)));
        tile.CoinCurveData.AddRange(node["CoinCurveData"].Each(item => new RECoinCurveData(item)));
        return tile;
    }

    /// <summary>
    /// Joining the RecordText to a string calls its ToString, which adds the closing brace. Each
    /// tile begins on a new line.
    /// </summary>
    public string ConstructJSONString() => "\n" + new RecordText()
        .Add("Name", Name)
        .Add("Type", Type)
        .AddArray("Powerups", Powerups.Select(powerup => powerup.ConstructJSONString()))
        .AddArray("Obstacles", Obstacles.Select(obstacle => obstacle.ConstructJSONString()))
        .AddCoinSets(CoinSetData)
        .AddArray("CoinCurveData", CoinCurveData.Select(curve => curve.ConstructJSONString()))
        .Add("CameraEffect", CameraEffect);

    /// <summary>
    /// Repeats the present type to the views though nothing has changed, and leaves IsDirty as it
    /// is.
    /// </summary>
    public void SendTileTypeChanged() => Tell(view => view.OnTileTypeChanged(Type));

    public void CreateNewObstacle() => Add(Obstacles, new(), (view, obs) => view.OnObstacleCreated(obs));

    /// <summary>
    /// The copy constructor decides what is carried over; here the coin sets and the rotation speed
    /// are not.
    /// </summary>
    public void DuplicateObstacle(REObstacleData src) => Add(Obstacles, new(src), (view, obs) => view.OnObstacleCreated(obs));

    public void RemoveObstacle(REObstacleData obs) => Remove(Obstacles, obs, view => view.OnObstacleRemoved(obs));

    public void CreateNewPowerup() => Add(Powerups, new(), (view, pow) => view.OnPowerupCreated(pow));

    public void DuplicatePowerup(REPowerupData src) => Add(Powerups, new(src), (view, pow) => view.OnPowerupCreated(pow));

    public void RemovePowerup(REPowerupData pow) => Remove(Powerups, pow, view => view.OnPowerupRemoved(pow));

    public void CreateNewCoinSet() => Add(CoinSetData, new(), (view, coin) => view.OnCoinSetCreated(coin));

    public void RemoveCoinSet(RECoinSetData coin) => Remove(CoinSetData, coin, view => view.OnCoinSetRemoved(coin));

    public void CreateNewCoinCurve() => Add(CoinCurveData, new(), (view, coin) => view.OnCoinCurveCreated(coin));

    public void RemoveCoinCurve(RECoinCurveData coin) => Remove(CoinCurveData, coin, view => view.OnCoinCurveRemoved(coin));

    public void DuplicateCoin(RECoinData src) => Add(CoinData, new(src), (view, coin) => view.OnCoinCreated(coin));

    public void RemoveCoin(RECoinData coin) => Remove(CoinData, coin, view => view.OnCoinRemoved(coin));

    /// <summary>
    /// The item is in the list before the views hear of it. It is passed on to tell because the
    /// callers create it within the call and hold no reference to it.
    /// </summary>
    void Add<T>(List<T> list, T item, Action<RETileInstance, T> tell)
    {
        list.Add(item);
        Tell(view => tell(view, item));
        IsDirty = true;
    }

    /// <summary>
    /// Records are compared by reference, so of two with equal values only the very one passed in
    /// is taken out. Views are told only if it was found.
    /// </summary>
    void Remove<T>(List<T> list, T item, Action<RETileInstance> tell)
    {
        if (list.Remove(item))
            Tell(tell);
        IsDirty = true;
    }
}
