using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Player.Gestures;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.LevelData;

namespace WrenlowRun.Game.Player;

// A tutorial tile holds the runner until its gesture is made. The gesture blanks the tile's name, which lifts the hold and
// silences the prompt; a little further on the HUD puts the name back, ready for the tile's next step.
public sealed partial class GamePlayer
{
    const float RunUpSpeed = 0.5f, TutorialCardsAhead = 80, TutorialCardSpacing = 8;

    static readonly (float From, float To) RunUp = (0.21f, 0.34f);
    static readonly string[] JumpingTileEndings = ["Jumping", "Jumping 2"];
    static readonly string[] SwipeTileEndings =
        ["Swipe Right", "Swipe Left", "Swipe Left 2", "Sliding", "Sliding 2", "Grind", .. JumpingTileEndings];

    /// <summary>0 holds the runner on the spot.</summary>
    public float tutorialMult = 1;

    public string oldCellName = "";
    public float stoppedTime;
    public bool canSwipeLeft = true, canSwipeRight = true, canJump = true, canSlide = true;

    QLTile? blankedTile;

    static string TileName => GameData.PlayerCurrentCell?.TileName ?? "";
    static bool OnTutorialTile => TileName.StartsWith("Tutorial", StringComparison.Ordinal);

    /// <summary>Also true of the tiles between the lessons, which teach nothing but take no gestures either.</summary>
    static bool InTutorialSegment => TileName.StartsWith("Tut", StringComparison.Ordinal);

    public void UpdateTutorial()
    {
        ApplyTutorialHolds();
        if (OnTutorialTile && TileName.Contains("Tutorial J FreeMove") && GameData.PlayerTimer > 0.5f)
            Clock.TimeScale = 1;
        if (GameData.PlayerCurrentCell is { CellType: enCellType.TutorialEnd } && !PlayerData.CompletedTutorial)
            PlayerData.CompletedTutorial = true;
        GameData.TutorialSpeed = tutorialMult;
    }

    static bool TileNameEndsWith(params ReadOnlySpan<string> endings)
    {
        foreach (var ending in endings)
            if (TileName.EndsWith(ending, StringComparison.Ordinal))
                return true;
        return false;
    }

    /// <summary>Runs in every fixed step: a hold is narrower than a slow frame's advance.</summary>
    void ApplyTutorialHolds()
    {
        tutorialMult = 1;
        if (!OnTutorialTile)
            return;
        if (TutorialStep.Holding(TileName, GameData.PlayerTimer) is { } step)
        {
            tutorialMult = 0;
            if (step.InMidAir)
            {
                PlayerUpdateTimeMultiplier = GameConstants.PlayerJumpGravity = 0;
                playerMovement.Launch(0);
            }
        }
        else if (TileName.Contains(TutorialStep.SwipeRightTile) && TutorialStep.Within(RunUp, GameData.PlayerTimer))
        {
            tutorialMult = RunUpSpeed;
        }
    }

    void Unfreeze() => (PlayerUpdateTimeMultiplier, GameConstants.PlayerJumpGravity) = (1, GameConstants.UsualJumpGravity);

    /// <summary>A run that ended in the middle of a lesson must not leave the next one frozen, or without that lesson.</summary>
    void ReleaseTutorialHolds()
    {
        Unfreeze();
        GameData.TutorialSpeed = tutorialMult = 1;
        RestoreBlankedTile();
    }

    void UpdatePermissions()
    {
        if (!PlayerData.CompletedTutorial)
        {
            canJump = Teaches(Swipe.SwipeDirection.Up);
            canSlide = Teaches(Swipe.SwipeDirection.Down);
            canSwipeLeft = Teaches(Swipe.SwipeDirection.Left);
            canSwipeRight = Teaches(Swipe.SwipeDirection.Right);
        }
        else if (InTutorialSegment)
        {
            canSwipeLeft = canSwipeRight = canSlide = false;
        }
        else
        {
            canSwipeLeft = canSwipeRight = canSlide = canJump = true;
        }

        static bool Teaches(Swipe.SwipeDirection gesture) =>
            InTutorialSegment && TutorialStep.Allows(TileName, GameData.PlayerTimer, gesture);
    }

    void CompleteSwipeStep()
    {
        if (OnTutorialTile && TileNameEndsWith(SwipeTileEndings))
            BlankTileName();
    }

    void BlankTileName()
    {
        RestoreBlankedTile();
        blankedTile = GameData.PlayerCurrentCell!.TileDefinition!;
        (oldCellName, blankedTile.Name) = (TileName, "");
    }

    void RestoreBlankedTile()
    {
        if (blankedTile is { Name: "" })
            blankedTile.Name = oldCellName;
    }

    void PlaceTutorialCards()
    {
        var feet = PlayerTransform.Position;
        for (var i = 0; i < CardsForAChest; i++)
        {
            var place = new Vector3(0, feet.Y + CollectableHeight, feet.Z + TutorialCardsAhead + TutorialCardSpacing * i);
            TutorialCards.Add(ChestCardToSpawn.Clone(place, Quaternion.Identity));
        }
    }
}
