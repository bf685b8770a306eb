/*
 * Lends enemies to cells and takes them back. AddChav moves one from InactiveChavs to Chavs, or
 * makes one if none is idle, and OnUpdate moves back those whose ChavActive has gone false.
 * Nothing here moves the enemies.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.Pooling;

namespace WrenlowRun.Game.World.Enemies;

/// <summary>A pool of walking enemies.</summary>
public sealed class ChavManager : Component
{
    public readonly List<Chav> Chavs = [], InactiveChavs = [];
    public SceneObject[] ChavTemplates = [];
    public SceneObject? ShadowTemplate;

    public void AddChav(stCell cell) => AddChav(cell, Dice.Range(0, 5));

    public void AddChav(stCell cell, int index)
    {
        // The one idle longest is reused first. One fresh from Make is not in the list, so the
        // removal below then does nothing.
        var chav = InactiveChavs.FirstOrDefault() ?? Make();
        InactiveChavs.Remove(chav);
        chav.SetObjectActive();
        Chavs.Add(chav);
        chav.OnStart(cell.CellPosition, cell.CellDirection, index);
    }

    public void DestroyAll()
    {
        foreach (var chav in Chavs)
        {
            chav.SetShadowOffscreen();
            chav.ChavActive = false;
        }

        // The sweep runs at once, so that Chavs is empty on return.
        OnUpdate();
    }

    public void OnUpdate()
    {
        // FindAll builds a separate list, since removing from Chavs while enumerating it would
        // throw. Shadows are not handled here: they must be given back before ChavActive is
        // cleared.
        foreach (var chav in Chavs.FindAll(chav => !chav.ChavActive))
        {
            Chavs.Remove(chav);
            InactiveChavs.Add(chav);
            chav.SetObjectInactive();
        }
    }

    /// <summary>
    /// The template is drawn only here, so a reused enemy keeps its looks.
    /// </summary>
    Chav Make()
    {
        var template = Dice.Range(0, ChavTemplates.Length);
        var body = PoolingManager.Create(ChavTemplates[template]).sceneObject;
        body.SetParent(Object);
        return body.Add(new Chav { index = template, ShadowTemplate = ShadowTemplate });
    }
}
