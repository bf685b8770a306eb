/*
 * Shows one coin of a tile. The record holds the position, which Position reads and writes
 * directly; a change reported through OnCoinDataPositionChanged moves the model and refills the
 * inspector. The constructor subscribes to the record and Unsubscribe ends that.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Core.Logging;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.Editor.Records;

namespace WrenlowRun.Game.Editor.Objects;

public sealed class RECoinInstance : RETileItemInstance
{
    public readonly RECoinData Data;

    public RECoinInstance(RETileInstance tile, RECoinData data) : base(tile)
    {
        // The record must be in place before the fields are filled from it.
        Data = data;
        data.SubscribedEditorCoins.Add(this);
        _UpdateGUIWidgets();
    }

    public SceneObject? CoinMesh => model;

    protected override Vector3 Position { get => Data.Position; set => Data.Position = value; }
    protected override string InspectorName => "Coin Inspector";

    public void OnCoinDataPositionChanged(Vector3 position)
    {
        _SetPosition(position);
        _UpdateGUIWidgets();
    }

    public override string _GetHeirarchyName() => "Coin " + TextOf(Position);

    public override void Unsubscribe() => Data.SubscribedEditorCoins.Remove(this);

    /// <summary>
    /// Neither argument is used: the model's path is all that is passed on to Show.
    /// </summary>
    public override void _AddToScene(SceneObject? parent, Vector3 position)
    {
        QLDebug.Log("RECoinInstance._AddToScene");
        Show(REModelPaths.SingleCoin);
    }

    protected override void AskForDuplicate() => TileParent.Duplicate(Data);

    protected override void DrawInspector()
    {
        REUtility.Label("Position:");
        DrawPositionAndRemoval("Remove Coin from Tile");
    }
}
