/*
 * Keeps one model per coin for a run of coins, hung on the parent object's model. Derived classes
 * supply the position and the coins' places from their records and draw the shape's fields.
 * _AddToScene builds the models, _SetPosition places them and _RemoveFromScene discards them. A
 * change in the record arrives at OnChanged, which moves the models, refills the fields and marks
 * the parent dirty.
 */
using WrenlowRun.Engine.ImmediateGui;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.Editor.Widgets;

namespace WrenlowRun.Game.Editor.Objects;

/// <summary>What the views of a coin set and a coin curve share: one model for each coin, on a tile or an obstacle.</summary>
public abstract class RECoinRunInstance : REBaseInstance
{
    /// <summary>The polygon count reckons with this many coins, however many there are.</summary>
    const int CoinsCounted = 4;

    public readonly REBaseInstance Parent;

    readonly REGUIVector3Widget m_PositionWidget;

    /// <summary>
    /// The setter runs when the widget reports a place, not here, where the derived class has no
    /// record yet.
    /// </summary>
    protected RECoinRunInstance(REBaseInstance parent) => (Parent, m_PositionWidget) = (parent, new(place => Position = place));

    /// <summary>None while it is not in the scene.</summary>
    public SceneObject?[]? CoinMeshes { get; private set; }

    protected abstract Vector3 Position { get; set; }
    protected abstract Vector3[] CoinPositions { get; }
    protected override string InspectorName => "Coin Set Inspector";

    public void OnCoinSetDataPositionChanged(Vector3 position) => OnChanged();

    public override void _UpdateGUIWidgets() => m_PositionWidget.Position = Position;

    public override void _OnClickedInHeirarchy()
    {
        _UpdateGUIWidgets();
        base._OnClickedInHeirarchy();
    }

    public override void _AddToScene(SceneObject? parent, Vector3 position)
    {
        // Clears earlier models first, so that adding twice leaves none behind.
        _RemoveFromScene();
        CoinMeshes = Array.ConvertAll(CoinPositions, _ => BuildModel(REModelPaths.Coin, Parent.GetCurrentTransform()));
        // Each BuildModel overwrites the count with one coin's triangles: 100 become 400, for two
        // coins as for twenty.
        _PolyCount *= CoinsCounted;
        _SetPosition(Position);
    }

    /// <summary>
    /// The argument is not used; the places come from the record, relative to the parent. Pairing
    /// stops at the shorter list, and a model that did not load is skipped.
    /// </summary>
    public override void _SetPosition(Vector3 position)
    {
        foreach (var (coin, place) in (CoinMeshes ?? []).Zip(CoinPositions))
            coin?.LocalPosition = place;
    }

    public override void _RemoveFromScene()
    {
        base._RemoveFromScene();
        // By reference, so that Discard also empties the slot. A null array gives an empty span.
        foreach (ref var coin in CoinMeshes.AsSpan())
            Discard(ref coin);
        CoinMeshes = null;
    }

    /// <summary>
    /// The mean of the coins' world positions. All load from the same path, so the first one tells
    /// whether there are models; otherwise the parent's position serves.
    /// </summary>
    public override Vector3 _GetWorldPosition() => CoinMeshes is [not null, ..]
        ? CoinMeshes.Aggregate(Vector3.Zero, (sum, coin) => sum + coin!.Position) / CoinMeshes.Length
        : Parent._GetWorldPosition();

    public override void _DrawAfterRender()
    {
        Parent._DrawAfterRender();
        foreach (var coin in CoinMeshes ?? [])
            Outline(coin);
    }

    public override void _Tick(float dt)
    {
        Position = EditKeys.Moved(Position, dt);
        if (EditKeys.Duplicates)
            AskForDuplicate();
    }

    /// <summary>
    /// The cast drops the fraction, so 3.9 gives 3. Negative counts are let through down to
    /// -MostCoins.
    /// </summary>
    protected static int DrawCount(REGUIFloatWidget field) =>
        (int)Math.Clamp(field.OnDraw(), -RESettings.MostCoins, RESettings.MostCoins);

    protected abstract void AskForDuplicate();

    protected abstract void DrawShape();

    protected override void DrawInspector()
    {
        REUtility.Label("Position:");
        m_PositionWidget.OnDraw();
        Gui.Space(SmallGap);
        DrawShape();
        Gui.Space(SmallGap);
        if (Gui.Button("Remove Coin", RESettings.ButtonRedStyle))
            Parent.RemoveChild(this);
    }

    protected void OnChanged()
    {
        // Moves the models that exist; a different number of them takes another _AddToScene.
        _SetPosition(Position);
        _UpdateGUIWidgets();
        Parent._SetDirty();
    }
}
