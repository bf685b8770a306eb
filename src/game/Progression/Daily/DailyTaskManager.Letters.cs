using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Core.Logging;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.Pooling;
using WrenlowRun.Game.World.Scenery;

namespace WrenlowRun.Game.Progression.Daily;

/// <summary>The word's next letter, standing in a letter slot of the track. There is never more than one.</summary>
public sealed partial class DailyTaskManager
{
    static PowerUpObject? letterPickup;

    public SceneObject LetterTemplate = null!;
    public Texture? m_CurrentTexture;

    public static SceneObject? LetterObject => letterPickup?.mesh?.sceneObject;

    public void SpawnLetter(stCell cell, Vector3 position)
    {
        QLDebug.Log("DailyWord: WordAvail = " + WordAvailable);
        if (!WordAvailable || LetterObject.Exists())
            return;

        var letter = PoolingManager.Create(LetterTemplate, position, Maths.Euler(0, cell.CellDirection.Yaw(), 0));
        letter.sceneObject.LocalScale = Vector3.One;
        PaintNextLetter(letter.sceneObject);
        cell.PowerUps.Add(letterPickup = new(letter, PowerUpType.DailyTaskLetter));
    }

    /// <summary>Puts the next letter's picture on a letter model. One that does not load leaves the model as it was.</summary>
    public void PaintNextLetter(SceneObject letter)
    {
        m_CurrentTexture = Resources.Load<Texture>("Letters/" + m_CurrentWord[m_WordLetterIndex]);
        if (m_CurrentTexture is not null)
            letter.GetInChildren<LetterMaterial>()?.Show(m_CurrentTexture);
    }

    public void KillLetter()
    {
        letterPickup?.Release();
        letterPickup = null;
    }
}
