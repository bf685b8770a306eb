/*
 * Shows a powerup record on a tile and edits it in the inspector. The base class supplies the
 * model and reaches the record through the Position and AskForDuplicate overrides here. A change
 * of type rebuilds the model if one is shown, and each change reloads the widgets and marks the
 * tile dirty.
 */
using WrenlowRun.Engine.ImmediateGui;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Core.Logging;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.Editor.Records;
using WrenlowRun.Game.Editor.Widgets;
using WrenlowRun.Game.World.Cells;

namespace WrenlowRun.Game.Editor.Objects;

public sealed class REPowerupInstance : RETileItemInstance
{
    const float ChanceFieldWidth = 46;

    public readonly REPowerupData Data;

    readonly REChoiceWidget<PowerUpType> m_TypeDropDown = new("Type:");
    /// <summary>
    /// Kept as text between draws, so that an unfinished number stays in the field while it is
    /// typed. _UpdateGUIWidgets replaces it with the record's value.
    /// </summary>
    string m_SpawnChanceStr = "";

    public REPowerupInstance(RETileInstance tile, REPowerupData data) : base(tile)
    {
        // Data has to be set before _UpdateGUIWidgets, which reads the spawn chance from it.
        Data = data;
        data.SubscribedPowerups.Add(this);
        _UpdateGUIWidgets();
    }

    public SceneObject? PowerupMesh => model;

    protected override Vector3 Position { get => Data.Position; set => Data.Position = value; }
    protected override string InspectorName => "Powerup Inspector";

    /// <summary>
    /// Types without an arm of their own share the last model, so a new type shows up as that one
    /// instead of failing.
    /// </summary>
    public static string GetPowerupModelPathFromType(PowerUpType type) => type switch
    {
        PowerUpType.CoinMultiplier => REModelPaths.Multiplier,
        PowerUpType.Magnet => REModelPaths.Magnet,
        PowerUpType.DailyTaskLetter => REModelPaths.Letter,
        _ => REModelPaths.OtherPowerup,
    };

    public void OnTypeChanged(PowerUpType type)
    {
        // A powerup that is not shown gets its new model later, when _AddToScene reads the type
        // from the record.
        if (PowerupMesh is not null)
            SetMeshFromType(type);
        OnChanged();
    }

    public void OnSpawnChanceChanged(float chance) => OnChanged();

    public void OnUseGlobalSpawnChanged(bool useGlobal) => OnChanged();

    public void OnPositionChanged(Vector3 position)
    {
        _SetPosition(position);
        OnChanged();
    }

    public override string _GetHeirarchyName() => $"Powerup: {Data.PowType}";

    public override void Unsubscribe() => Data.SubscribedPowerups.Remove(this);

    public override void _UpdateGUIWidgets()
    {
        base._UpdateGUIWidgets();
        m_SpawnChanceStr = RecordText.General(Data.SpawnChance);
    }

    /// <summary>
    /// The arguments go unused; type and position both come from the record.
    /// </summary>
    public override void _AddToScene(SceneObject? parent, Vector3 position) => SetMeshFromType(Data.PowType);

    public override void _RemoveFromScene()
    {
        if (PowerupMesh is not null)
            QLDebug.Log("Destroying PowerupMesh");
        base._RemoveFromScene();
    }

    protected override void AskForDuplicate() => TileParent.Duplicate(Data);

    protected override void DrawInspector()
    {
        Data.PowType = m_TypeDropDown.OnDraw(Data.PowType);
        Gui.Space(SmallGap);
        using (Gui.Row(Gui.Rest, ChanceFieldWidth))
        {
            REUtility.Label("Spawn Chance (%):");
            m_SpawnChanceStr = Gui.TextField(this, m_SpawnChanceStr);
        }

        // Text that does not parse leaves the last good chance in the record and stays in the
        // field to be corrected.
        if (RecordText.TryParse(m_SpawnChanceStr, out var chance))
            Data.SpawnChance = chance;
        Gui.Space(SmallGap);
        Data.UseGlobalChance = Gui.Toggle(Data.UseGlobalChance, "Use Global Spawn Chance");
        Gui.Space(SmallGap);
        DrawPositionAndRemoval("Remove Powerup from Tile");
    }

    void SetMeshFromType(PowerUpType type)
    {
        QLDebug.Log($"SetMeshFromType [{type}]");
        Show(GetPowerupModelPathFromType(type));
        QLDebug.Log("Parenting PowerupMesh to " + TileParent.data.Name);
    }

    /// <summary>Also without a model: a view that is shown later must not write old values back.</summary>
    void OnChanged()
    {
        _UpdateGUIWidgets();
        TileParent._SetDirty();
    }
}
