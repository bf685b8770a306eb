namespace WrenlowRun.Game;

/// <summary>The word's next letter, standing in a letter slot of the track. There is never more than one.</summary>
public sealed partial class DailyTaskManager
{
    public static QLManagedObject? LetterObject;

    public SceneObject LetterTemplate = null!;
    public Texture? m_CurrentTexture;

    public void SpawnLetter(stCell cell, float x, float y, float z) => SpawnLetter(cell, new Vector3(x, y, z));

    public void SpawnLetter(stCell cell, Vector3 position)
    {
        QLDebug.Log("DailyWord: WordAvail = " + WordAvailable);
        if (!WordAvailable || LetterObject?.sceneObject.Exists() == true)
            return;

        LetterObject = PoolingManager.Create(LetterTemplate);
        var letter = LetterObject.sceneObject;
        (letter.Position, letter.LocalScale) = (position, Vector3.One);
        PaintNextLetter(letter);
        cell.PowerUps.Add(new PowerUpObject(LetterObject, PowerUpType.DailyTaskLetter));
        letter.EulerAngles = new(0, cell.CellDirection.Yaw(), 0);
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
        PoolingManager.Recycle(LetterObject);
        LetterObject = null;
    }
}
