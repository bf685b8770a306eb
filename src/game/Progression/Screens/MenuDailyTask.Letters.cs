/*
 * Shows the word of the day as two rows of letter tiles. Refresh calls ShowLetters each frame
 * while the screen is up, so the tiles are rebuilt only when the word changes, and otherwise just
 * their fades are set. Spell fills both rows in step, and ClearLetters empties them.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Game.Progression.Screens;

/// <summary>The word, as a faint row of letters with a bright row over it that shows those collected.</summary>
public sealed partial class MenuDailyTask
{
    public SceneObject DayCompleteHolder = null!, WODHolder = null!, WoDBack = null!, WoDFront = null!, CompletedText = null!;
    public SceneObject LetterTemplate = null!;
    public Colour WoDBackColour, WoDFrontColour;
    public List<SceneObject> lettersBack = [], lettersFront = [];

    string spelledWord = "";

    public void ShowLetters()
    {
        var isOpen = Daily.WordAvailable;
        DayCompleteHolder.SetActive(!isOpen);
        CompletedText.SetActive(!isOpen);
        WODHolder.SetActive(isOpen);
        if (!isOpen)
            return;
        if (spelledWord != Daily.GetCurrentWord())
            Spell(Daily.GetCurrentWord());
        // Letters light up from the left: with 2 collected, indexes 0 and 1 are opaque and the
        // rest of the front row is transparent.
        for (var i = 0; i < lettersFront.Count; i++)
            lettersFront[i].GetInChildren<Fade>()!.Alpha = i < Daily.GetNumLettersCollected() ? 1 : 0;
    }

    /// <summary>
    /// Forgetting spelledWord as well makes the next ShowLetters build the rows again, even for the
    /// same word.
    /// </summary>
    public void ClearLetters()
    {
        foreach (var letter in lettersBack.Concat(lettersFront))
        {
            letter.SetActive(false);
            letter.Destroy();
        }

        (lettersBack, lettersFront, spelledWord) = ([], [], "");
    }

    void Spell(string word)
    {
        ClearLetters();
        spelledWord = word;
        foreach (var letter in word.ToUpperInvariant())
        {
            lettersBack.Add(MakeLetter(letter, WoDBack, WoDBackColour));
            lettersFront.Add(MakeLetter(letter, WoDFront, WoDFrontColour));
        }
    }

    /// <summary>Letters are hidden by fading, so that both rows keep the same spacing.</summary>
    SceneObject MakeLetter(char letter, SceneObject row, Colour colour)
    {
        var tile = LetterTemplate.Clone(row);
        // ShowLetters looks this Fade up on each front tile and relies on finding one.
        tile.Add<Fade>();
        tile.Get<Image>()!.Colour = colour;
        var face = tile.GetInChildren<Label>()!;
        (face.Text, face.Colour) = (letter.ToString(), row == WoDFront ? Colour.White : colour.Lighter(0.4f));
        return tile;
    }
}
