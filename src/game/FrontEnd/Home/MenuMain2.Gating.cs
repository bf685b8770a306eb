using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Chests;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.Services.Adverts;

namespace WrenlowRun.Game.FrontEnd.Home;

/// <summary>
/// The home screen opens up over a new player's first runs: Play, then building, then the chest, then everything.
/// </summary>
public sealed partial class MenuMain2
{
    /// <summary>Holds the controls that appear only once everything else is usable.</summary>
    public SceneObject Extras = null!;

    public SceneObject ChestMask = null!, FirstTimeFinger = null!, CharacterSelectGlow = null!;

    enum Lesson { Play, Build, PlayAgain, OpenChest, None }

    static Lesson CurrentLesson => PlayerData.TimesDied switch
    {
        <= 1 => Lesson.Play,
        2 => World.currentHouse is { isUnlocked: true } house && house.upgrades[0].upgradeStep < 1 && CanBuildFirstStep
            ? Lesson.Build
            : Lesson.PlayAgain,
        3 when ChestManager.instance.CurrentChest?.Name == "TutorialChest" => Lesson.OpenChest,
        _ => Lesson.None,
    };

    /// <summary>
    /// A player with neither the coins nor a video to earn them by must not be kept from running. Nor is a locked house
    /// built: the lesson would point at the Build button that its unlock card stands in place of.
    /// </summary>
    static bool CanBuildFirstStep =>
        GameData.CoinsToSpend >= World.currentHouse.upgrades[0].upgradeCosts[0].cost
            || ZDAds.ZeldrithAdInstance.IsVideoAvailable();

    static void Set(Button button, bool shown, bool usable)
    {
        button.Object.SetActive(shown);
        button.Locked = !usable;
    }

    void Gate()
    {
        var lesson = CurrentLesson;
        var (begun, open) = (lesson != Lesson.Play, lesson is Lesson.PlayAgain or Lesson.None);
        ReadOnlySpan<Button> gated =
        [
            MysteryCards, Settings, IAPShop, CurrencyButton, Daily, Characters, HoverboardButton, LeaderboardPageButton,
            MissionButton,
            Menus.m_FreeGift.OpenMenuBttn,
        ];
        foreach (var button in gated)
            Set(button, begun, open);
        // A locked house is neither built nor run in: its strip offers the unlock, and Build and Play stay in view, grey.
        var shut = World.currentHouse is { isUnlocked: false };
        Set(Shop, begun, usable: !shut);

        // The arrows are never locked: an unbuilt house starts the building lesson, and they are the only way back from it.
        Set(houseLeftButton, begun && Carousel.position > 0, usable: true);
        Set(houseRightButton, begun && Carousel.position < World.houses.Length, usable: true);
        Set(Menus.m_ChestMenu.OpenWindow, shown: lesson >= Lesson.OpenChest, usable: true);
        TapToPlay.Locked = (begun && !open) || shut;
        Extras.SetActive(open);
        FirstTimeFinger.SetActive(!begun);
        ChestMask.SetActive(lesson == Lesson.OpenChest && !Menus.m_ChestMenu.IsPanelShowing);
        Menus.m_MenuDeath.DeathMask.SetActive(lesson == Lesson.Build);

        // Between runs the runner is never idle, only dead, so the glow belongs to the chest lesson alone.
        var state = GamePlayer.GamePlayerPlayerState;
        var atRest = lesson == Lesson.OpenChest
            ? state is PlayerState.Idle or PlayerState.Dead
            : open && state == PlayerState.Idle;
        CharacterSelectGlow.SetActive(atRest && !Menus.m_MenuShop.IsPanelShowing
            && (Menus.m_MenuCharacterSelect.isCharacterAffordable || !hasOpenedCharSelect));
        if (open && !PlayerData.CompletedTutorial)
            PlayerData.CompletedTutorial = true;
    }
}
