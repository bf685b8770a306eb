/*
 * Checks home, its ways out and back, its questions, its locked houses and what it keeps between
 * launches, and measures its layout on the screen. Most tests go through AtHome, which starts a
 * sandbox from a seasoned profile and closes the popups first; those about saving launch one
 * install several times. The layout tests turn buttons, captions and 3D models into rectangles in
 * screen pixels through the helpers at the end and look for overlaps. Those rectangles hold for
 * the moment they are taken, so the tests step the game until things have settled before
 * measuring.
 */
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Chests;
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Dialogs;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.Progression.Daily;
using WrenlowRun.Game.Progression.Screens;
using WrenlowRun.Game.Services.Leaderboard;
using WrenlowRun.Game.World;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Tests;

public class HomeTests
{
    static NMenuManager Menus => NMenuManager.Manager;

    [Fact]
    public void Every_way_out_of_home_leads_back_and_then_escape_asks_and_quits() => AtHome(game =>
    {
        Assert.Same(GameAudioController.Instance.MainMusic, GameAudioController.MusicSource.Clip);
        string[] ways = ["Build", "Characters", "Shop", "Daily", "Missions", "Leaderboard", "Spin", "Chests", "Gifts", "Stats"];
        foreach (var way in ways)
        {
            game.Click(way);
            game.StepSeconds(2);
            // Play being out of reach shows that the way led somewhere; without it, a dead button
            // would pass as one that came back to home.
            Assert.False(game.CanClick("Play"), way);
            game.Press(Key.Escape);
            game.StepUntil(() => game.CanClick("Play"), what: $"home after {way}");
            // Just one menu may be left on the stack after each round, or screens would pile up
            // unseen under home.
            Assert.Single(Menus.MenuStack);
        }

        // These open over home and have a Close of their own, so they are left by that and not by
        // Escape.
        foreach (var panel in (string[])["Settings", "Boosts", "Boards", "Sale", "News"])
        {
            game.Click(panel);
            game.Click("Close");
            game.StepUntil(() => game.CanClick("Play"), what: $"home after {panel}");
        }

        // P brings up the quit question as Escape does. Escape then answers it with a no, so the
        // question has gone and the game has not been told to quit.
        game.Press(Key.P);
        game.WaitFor("Max still needs your help!");
        game.Press(Key.Escape);
        game.StepSeconds(1);
        Assert.False(QLMsgBox.IsShowingDialog() || App.QuitRequested);

        // The same key asks again now that no question is open, and this time YES ends the game.
        game.Press(Key.Escape);
        game.Click("YES");
        game.StepUntil(() => App.QuitRequested, seconds: 1);
    });

    [Fact]
    public void A_locked_house_offers_its_unlock_above_the_runner_and_closes_back_to_an_open_house() => AtHome(game =>
    {
        game.Click("House right");
        game.StepSeconds(0.5f);
        Assert.True(game.CanClick("House locked/UNLOCK NOW"));
        // While the locked house is in view its card takes the place of Play and Build, though the
        // runner can still be changed. Objects that are active are checked apart from buttons that
        // can be clicked, as the next line wants the first of these and this one the second.
        Assert.True(game.CanClick("Characters") && !game.CanClick("Play") && !game.CanClick("Build"));
        Assert.True(Menus.GetMainMenu2().TapToPlay.Object.ActiveInHierarchy && Menus.GetMainMenu2().Shop.Object.ActiveInHierarchy);

        var feet = GamePlayer.m_GamePlayer.PlayerTransform.Position;
        // Three points up the runner's body, from near the shoes to the chest, are projected to
        // the screen. Each must lie on it and have no widget over it, or the card would be
        // covering him.
        foreach (var height in (float[])[0.2f, 0.8f, 1.4f])
        {
            var seen = Camera.Main.WorldToScreen(feet + new Vector3(0, height, 0)).XY;
            Assert.True(new Rect(0, 0, Display.Size.X, Display.Size.Y).Contains(seen));
            Assert.Null(Ui.WidgetAt(seen));
        }

        game.Click("House locked/Close");
        game.StepSeconds(0.5f);
        Assert.False(Menus.GetMainMenu2().HouseLockedHolder.ActiveInHierarchy);
        // Closing the card goes back to the first house, so the player is not left standing at one
        // that cannot be played.
        Assert.Same(csWrenlowRun.Instance.houses[0], csWrenlowRun.Instance.currentHouse);
    });

    /// <summary>
    /// Imitates a quick second click while home is still closing for the daily word. It must
    /// neither start a run nor leave a second menu showing beneath.
    /// </summary>
    [Theory]
    [InlineData("Play")]
    [InlineData("Chests")]
    public void Nothing_opens_under_the_screen_that_the_closing_wait_leads_to(string second) => AtHome(game =>
    {
        // The place is noted while the button is still there. After the click on Daily it might no
        // longer be found by name, while a player's finger would land on the same spot all the
        // same.
        var point = Screens.PointOn(Screens.ButtonsCalled(second).First())!.Value;
        game.Click("Daily");
        game.ClickAt(point);
        game.StepSeconds(1);

        Assert.False(GameData.InRun);
        Assert.Equal(
            [typeof(MenuDailyTask)], Stage.FindAll<IMenu>().Where(menu => menu.IsPanelShowing).Select(menu => menu.GetType()));
    });

    /// <summary>
    /// Three questions are asked at once and shown one after another in that order. Escape means NO
    /// to a yes-or-no question but OK to the rating one; the advert is answered by its own button,
    /// which gives YES. The list keeps the order in which the callbacks came.
    /// </summary>
    [Fact]
    public void Questions_wait_their_turn_and_escape_answers_each_by_its_kind() => AtHome(game =>
    {
        List<QLMsgBoxResponse> answers = [];
        QLMsgBox.Show("First", "one", QLMsgBoxType.YES_NO, answers.Add);
        QLMsgBox.Show("Second", "two", QLMsgBoxType.RATE, answers.Add);
        QLMsgBox.Show("Third", "three", QLMsgBoxType.ADVERT, answers.Add);
        game.Step();
        Assert.Contains("FIRST", game.Texts);

        game.Press(Key.Escape);
        Assert.True(game.Sees("RATE US!"));
        game.Press(Key.Escape);
        game.Click("WATCH");
        game.Step(2);

        Assert.Equal([QLMsgBoxResponse.NO, QLMsgBoxResponse.OK, QLMsgBoxResponse.YES], answers);
        Assert.False(QLMsgBox.IsShowingDialog());
    });

    /// <summary>
    /// Three launches of one install: the first mutes and logs in, the second finds both kept and
    /// logs out, and the third finds that the logging out was kept too.
    /// </summary>
    [Fact]
    public void Muting_and_logging_in_survive_a_restart_and_the_account_button_names_what_it_does()
    {
        using var install = new Install(Runs.Seasoned());
        install.Launch(game =>
        {
            game.ClosePopups();
            game.Click("Settings");
            game.Click("Music");
            game.Click("Sound");
            Assert.False(game.CanClick("PRIVACY"));
            game.Click("CONNECT ACCOUNT");
            game.Click("Log in");
            game.WaitFor("LOG OUT");
        });

        install.Launch(game =>
        {
            game.ClosePopups();
            game.Click("Settings");
            game.StepSeconds(0.5f);
            // One OFF is for the music and one for the sound. The volume is read as well, because
            // the label could be right while the music still played.
            Assert.Equal(2, game.Texts.Count(text => text == "OFF"));
            Assert.Equal(0, GameAudioController.MusicSource.Volume);
            Assert.Equal("Runner", csWrenlowRun.Instance.FacebookUser.FirstName);
            Assert.True(Leaderboards.Instance.GotFriendsScores);
            game.Click("LOG OUT");
            game.WaitFor("CONNECT ACCOUNT");
        });

        install.Launch(game =>
        {
            game.ClosePopups();
            game.Click("Settings");
            game.WaitFor("CONNECT ACCOUNT");
        });
    }

    [Fact]
    public void A_login_is_kept_when_the_game_is_killed_straight_after()
    {
        using var install = new Install(Runs.Seasoned());
        install.Launch(game =>
        {
            game.ClosePopups();
            game.Click("Settings");
            game.Click("CONNECT ACCOUNT");
            game.Click("Log in");
            game.WaitFor("LOG OUT");
            // The kill leaves no orderly quit to save anything, so the login must already be
            // stored when LOG OUT appears.
            game.Kill();
        });

        install.Launch(game =>
        {
            game.ClosePopups();
            game.Click("Settings");
            game.WaitFor("LOG OUT");
        });
    }

    /// <summary>
    /// Places are fractions of the screen's width, 0 at the left and 1 at the right. At home the
    /// house must stand at least a tenth in from the left edge and a tenth short of the runner; on
    /// its own screen it must be within a twentieth of the middle.
    /// </summary>
    [Fact]
    public void The_house_stands_beside_the_runner_at_home_and_in_the_middle_of_its_own_screen() => AtHome(game =>
    {
        // Measured once at home and used again after the return, so the last check also shows that
        // the camera came back to where it was.
        var runner = Across(GamePlayer.m_GamePlayer.PlayerTransform.Position);
        game.StepSeconds(1);
        Assert.InRange(HouseAcross(), 0.1f, runner - 0.1f);

        game.Click("Build");
        game.StepSeconds(1);
        Assert.InRange(HouseAcross(), 0.45f, 0.55f);

        game.Press(Key.Escape);
        game.StepUntil(() => game.CanClick("Play"));
        game.StepSeconds(1);
        Assert.InRange(HouseAcross(), 0.1f, runner - 0.1f);

        static float HouseAcross() => Across(csWrenlowRun.Instance.upgradeObjectClone!.Object.Position);

        static float Across(Vector3 point) => Camera.Main.WorldToScreen(point).X / Display.Size.X;
    });

    [Fact]
    public void Every_house_at_every_step_shows_whole_at_home_beside_the_runners_face_and_clear_of_the_ways_on() => AtHome(game =>
    {
        game.StepSeconds(1);
        var (home, screen) = (Menus.GetMainMenu2(), new Rect(0, 0, Display.Size.X, Display.Size.Y));
        // He stands at rest with the house beside his face. An idle that leans or waves may pass before its edge for a
        // moment, as anyone standing before his house would, but his face at rest never hides any of it.
        var runner = GamePlayer.m_GamePlayer.PlayerTransform;
        // Single requires exactly one mesh called Head, so a figure built otherwise fails here and
        // not with a wrong measurement.
        var head = runner.GetAllInChildren<MeshView>().Single(view => view.Object.Name == "Head");
        // The idle clip is posed at 0, a quarter, a half and three quarters, and the four outlines
        // of the head are joined into one area that the house has to keep clear of.
        var face = Enumerable.Range(0, 4).Select(quarter =>
        {
            runner.Get<ClipPlayer>()!.Show("IdleStart", quarter / 4f);
            return Drawn([head]);
        }).Aggregate(Union);
        foreach (var house in csWrenlowRun.Instance.houses)
        {
            // Home starts at the first house, so it needs no click; every later one is a single
            // step to the right.
            if (house != csWrenlowRun.Instance.houses[0])
                game.Click("House right");
            game.StepSeconds(1);
            // Gathered anew for each house, since a locked one shows other buttons than an open
            // one. The countdown is a label and not a button, so it has to be added by hand.
            var ways = game.Clickables.Where(button => button.Object.IsWithin(home.Panel))
                .Select(button => (Name: Screens.Describe(button), Area: WithCaption(button)))
                .Append((Name: "the daily countdown", Area: Words(Stage.Find<MenuDailyTask>()!.HomeTimeRemainingLabel!))).ToList();

            // Parts are built in any order, so what stands at once is any mix of their steps: all of them must fit together.
            var model = csWrenlowRun.Instance.upgradeObjectClone!;
            Rect? built = null;
            // Step 0 is the house with no part built, which is why the loop runs one further than
            // the number of animations. That number is taken from the first part and serves for
            // all of them.
            for (var step = 0; step <= model.m_Upgrades[0].Animations.Length; step++)
            {
                // Exactly one entry is switched on for each part: at step 2 that is index 1, and
                // at step 0 none. The lists are changed in place, so RebuildHouse has to follow
                // before the model shows it.
                foreach (var shown in model.m_Upgrades.Select(part => part.CurrentlyActive))
                    for (var index = 0; index < shown.Count; index++)
                        shown[index] = index == step - 1;
                model.RebuildHouse();
                game.StepSeconds(0.2f);
                var drawn = Drawn(model.Object.GetAllInChildren<MeshView>());
                // The area grows with each step and starts afresh with the next house. It holds
                // each part at each step so far, so it also holds a mix such as one part at step 1
                // beside another at step 3.
                var everyStep = (built = Union(built ?? drawn, drawn)).Value;

                var where = $"{house.houseName} after step {step}, drawn from {everyStep.Min} to {everyStep.Max},";
                Assert.True(everyStep.X >= 0 && everyStep.Y >= 0 && everyStep.MaxX <= screen.MaxX && everyStep.MaxY <= screen.MaxY,
                    $"{where} leaves the screen");
                Assert.False(everyStep.Overlaps(face), $"{where} lies behind the runner's face, {face.Min} to {face.Max}");
                Assert.Empty(ways.Where(way => way.Area.Overlaps(everyStep)).Select(way => $"{where} lies under {way.Name}"));
            }
        }
    });

    [Fact]
    public void The_quit_question_shows_the_runner_that_it_names() => AtHome(game =>
    {
        var box = Stage.Find<QLMsgBox>()!;
        // The second name matters: the box was already filled for the first runner, so a name or
        // portrait that was set once and kept would be caught when the choice changes to 0.
        foreach (var id in (int[])[1, 0])
        {
            PlayerData.CharacterSelected = id;
            game.Press(Key.Escape);
            game.WaitFor($"{CharacterData.GetDataForID(id)!.Name} still needs your help!");
            Assert.Same(Content.Figures.CharacterModels.Portrait(id), box.PrincessIcon.Get<Image>()!.Sprite);
            game.Click("NO");
            game.StepSeconds(0.5f);
        }
    });

    [Fact]
    public void Every_way_on_from_home_stands_whole_on_the_screen_and_clear_of_the_others() => AtHome(game =>
    {
        // A caption that touches the next icon reads as one thing with it: every way on keeps a little air about it.
        const float Air = 3;
        game.StepSeconds(1);
        var screen = new Rect(0, 0, Display.Size.X, Display.Size.Y);
        // The gap is given for a screen 960 high and scaled to the real one: 3 pixels there, 6 at
        // a height of 1920.
        var air = Air * Display.Size.Y / 960;
        var ways = game.Clickables.Where(button => button.Object.IsWithin(Menus.GetMainMenu2().Panel))
            .Select(button => (Name: Screens.Describe(button), Area: WithCaption(button))).ToList();
        // Guards the checks below, which would all pass on an empty list if home were not up or
        // its buttons were not found.
        Assert.True(ways.Count >= 20, string.Join(", ", ways.Select(way => way.Name)));
        foreach (var (name, area) in ways)
            Assert.True(area.X >= 0 && area.Y >= 0 && area.MaxX <= screen.MaxX && area.MaxY <= screen.MaxY,
                $"{name} leaves the screen: {area.Min} to {area.Max}");

        // Each pair is compared once, as the inner list starts after the outer button. Only one of
        // the two is grown, so the space wanted between them is a single air and not two.
        var crossing = ways.SelectMany((one, i) => ways.Skip(i + 1).Where(other => Grown(one.Area).Overlaps(other.Area))
            .Select(other => $"{one.Name} and {other.Name}"));
        Assert.Empty(crossing);

        // A count may sit on its own tile's corner, as on a phone; a countdown is too long for that and stands apart.
        var home = Menus.GetMainMenu2();
        (Label Label, Button? Own)[] badges =
            [(Stage.Find<MenuDailyTask>()!.HomeTimeRemainingLabel!, null), (home.HoverboardCount[0], home.HoverboardButton)];
        foreach (var (label, own) in badges)
        {
            var covered = ways.Where(way => Grown(way.Area).Overlaps(Words(label)) && way.Name != (own is null ? "" : Screens.Describe(own)));
            Assert.Empty(covered.Select(way => $"\"{label.Text}\" on {way.Name}"));
        }

        // A caption is written whole at the kit's smallest type or larger, below its button and not across its edge.
        foreach (var button in game.Clickables.Where(button => button.Object.IsWithin(home.Panel) && button.Label is not null))
        {
            var (label, name) = (button.Label!, Screens.Describe(button));
            // This is the size that is really drawn, so a caption shrunk to fit its room is caught
            // here.
            Assert.True(label.ShownSize >= 20, $"{name} is captioned at {label.ShownSize}");
            // Asked of square buttons with text alone, whose caption stands below them. A button
            // of another shape may carry its words on its face, where an overlap is right.
            if (button.Size.X == button.Size.Y && label.Text.Length > 0)
                Assert.False(Words(label).Overlaps(button.ScreenRect), $"{name}'s caption lies across its button");
        }

        // The free video's chest is not the chests' own, which stands above it.
        var chests = Stage.Find<MenuChests>()!.OpenWindow.Object.Find("Icon")!.Get<Image>()!.Sprite;
        Assert.DoesNotContain(chests, new[] { home.Chest, home.Gems });

        // Moves the corner out by the air and adds it twice to each side's length, so the area
        // grows evenly all round and its centre stays put.
        Rect Grown(Rect area) => area with { X = area.X - air, Y = area.Y - air, Width = area.Width + air * 2, Height = area.Height + air * 2 };

    });

    [Fact]
    public void The_lessons_words_at_home_cover_neither_the_runner_nor_his_house_nor_a_way_on() => AtHome(game =>
    {
        game.StepSeconds(1);
        var home = Menus.GetMainMenu2();
        // Listed before a lesson is raised, so these are the buttons of plain home, whatever the
        // lesson then covers or blocks.
        var ways = game.Clickables.Where(button => button.Object.IsWithin(home.Panel)).ToList();
        var feet = GamePlayer.m_GamePlayer.PlayerTransform.Position;
        // His middle from the shoes to the top of the hat, and his shoulders either side.
        var runner = ((float Across, float Up)[])[(0, 0.1f), (0, 0.9f), (0, 1.7f), (-0.35f, 1.2f), (0.35f, 1.2f)];
        // The figures across go on the world's z axis and those upwards on y. Each of the five
        // points becomes one place on the screen that the words must not contain.
        var seen = runner.Select(point => Camera.Main.WorldToScreen(feet + new Vector3(0, point.Up, point.Across)).XY).ToList();
        var house = Drawn(csWrenlowRun.Instance.upgradeObjectClone!.Object.GetAllInChildren<MeshView>());

        foreach (var lesson in (SceneObject[])[home.ChestMask, Menus.m_MenuDeath.DeathMask])
        {
            // The lessons are switched on by hand and measured without stepping the game, so
            // nothing has moved since the house was measured. Each is switched off again before
            // the next, so that they are never up together.
            lesson.SetActive(true);
            var words = lesson.GetAllInChildren<Image>().Single(image => image.Object.Name == "Card").ScreenRect;
            Assert.DoesNotContain(seen, words.Contains);
            Assert.False(words.Overlaps(house), $"{lesson.Name}'s words {words.Min} to {words.Max} lie over the house");
            Assert.Empty(ways.Where(way => way.ScreenRect.Overlaps(words)).Select(Screens.Describe));
            lesson.SetActive(false);
        }
    });

    /// <summary>
    /// Played without the seasoned profile that AtHome plants, and waits for the pointer to come up
    /// by itself. The finger is compared with the measured word and not with the whole button,
    /// which it is free to touch.
    /// </summary>
    [Fact]
    public void The_first_pointer_leaves_the_word_of_Play_readable() => Sandbox.Play(game =>
    {
        var home = Menus.GetMainMenu2();
        game.StepUntil(() => home.FirstTimeFinger.ActiveInHierarchy);
        game.StepSeconds(1);

        var finger = home.FirstTimeFinger.GetAllInChildren<Image>().Single(image => image.Sprite == Content.Kit.Sprites.Icons.Finger);
        var (hand, words) = (finger.ScreenRect, Words(home.TapToPlay.Label!));
        Assert.False(hand.Overlaps(words), $"the hand {hand.Min} to {hand.Max} covers the word {words.Min} to {words.Max}");
    });

    /// <summary>
    /// From 1000 coins the first boost leaves exactly 500. That equals the price, and still the
    /// button can no longer be clicked: a purchase has to leave at least one coin.
    /// </summary>
    [Fact]
    public void Boosts_need_one_coin_more_than_their_price() => AtHome(
        game =>
        {
            game.Click("Boosts");
            game.Click("SUPER BOOST/500");
            game.Step();

            Assert.Equal((500, 1), (PlayerData.Coins, PlayerData.SuperBoost));
            Assert.False(game.CanClick("500"));
        },
        plant: () => PlayerData.Coins = 1000);

    /// <summary>
    /// With 30 days planted as done there is no further day to point to, so home must come up and
    /// keep the calendar's mark hidden.
    /// </summary>
    [Fact]
    public void Home_stands_after_the_last_day_of_the_calendar() => AtHome(
        game =>
        {
            DailyTaskManager.SpawningLetters = false;
            game.StepSeconds(1);
            Assert.False(Menus.GetMainMenu2().CalenderNotification.ActiveSelf);
        },
        plant: () => Preferences.SetInt("TotalDays", 30));

    static Rect Union(Rect one, Rect other) => Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    /// <summary>What the camera sees of the solid triangles: glass, halos and contact shadows only ever lie within them.</summary>
    static Rect Drawn(IEnumerable<MeshView> views)
    {
        // The corners start at the wrong extremes so that the first point replaces both. If no
        // view is visible they stay that way and the result means nothing, so callers must pass
        // something that is being drawn.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        // A mesh keeps the indices of its solid triangles first, so taking the first
        // SolidIndexCount of them leaves out the rest.
        foreach (var view in views.Where(view => view.Enabled && view.Object.ActiveInHierarchy))
            foreach (var index in view.Mesh.Indices.AsSpan(0, view.Mesh.SolidIndexCount))
            {
                var seen = Camera.Main.WorldToScreen(view.Object.ToWorld(view.Mesh.Vertices[index].Position)).XY;
                (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
            }

        return Rect.Between(min, max);
    }

    /// <summary>A button counts with its caption, which stands outside it.</summary>
    static Rect WithCaption(Button button)
    {
        if (button.Label is not { } label)
            return button.ScreenRect;
        var words = Words(label);
        return Rect.Between(Vector2.Min(button.ScreenRect.Min, words.Min), Vector2.Max(button.ScreenRect.Max, words.Max));
    }

    /// <summary>A label counts by the words that it shows, not by the room that it was given.</summary>
    static Rect Words(Label label)
    {
        // The scale turns the label's own units into pixels: a label 200 wide that takes 400 on
        // the screen has scale 2, so text measured at 120 counts as 240. The label must have a
        // width, as it is divided by here.
        var (room, scale) = (label.ScreenRect, label.ScreenRect.Width / label.Size.X);
        // Text wider than its room counts as filling it, 400 in that example. The area sits in the
        // middle of the room and takes 70% of its height, so it suits centred text on one line.
        return Rect.Around(room.Centre,
            new(MathF.Min(room.Width, label.Font.Measure(label.Text, label.FontSize) * scale), room.Height * 0.7f));
    }

    /// <summary>
    /// The preference under FirstBuildKey is set for every test here, so that the first building
    /// lesson does not stand in the way. A test's own starting values come in through plant, which
    /// is null when it needs none.
    /// </summary>
    static void AtHome(Action<GameDriver> test, Action? plant = null) => Sandbox.Play(
        game =>
        {
            game.ClosePopups();
            test(game);
        },
        Runs.Seasoned().With(() => Preferences.SetInt(UpgradeMenu.FirstBuildKey, 1)).With(plant));
}
