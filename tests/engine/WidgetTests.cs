/*
 * Checks what the widgets show and how their pictures are painted, stored and sent. Many tests
 * build a page with Page or ScreenKit, let Ui.Draw fill a DrawList and judge its vertices, batches
 * or hidden areas; others feed clicks, drags and wheel turns to a sandboxed game. The painting
 * tests work on Sprite and Texture: a box painted on a page waits in Unsent until MarkSent, unless
 * a taker receives it at once, so PixelsOf can read it only before it is sent. Barriers, events
 * and thread checks settle which thread paints what.
 */
using System.Diagnostics;
using SkiaSharp;
using WrenlowRun.Content.Figures;
using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Tests;

public class WidgetTests
{
    /// <summary>
    /// Hidden, or with its image off, the top button lets the click through to the tap area.
    /// Locked, it still takes the click but does nothing with it, so neither action runs.
    /// </summary>
    [Theory]
    [InlineData("plain", "top")]
    [InlineData("hidden", "beneath")]
    [InlineData("image off", "beneath")]
    [InlineData("locked", "")]
    public void A_click_goes_by_the_top_buttons_state(string state, string reaches) => Sandbox.Run(game =>
    {
        var clicked = "";
        var top = Page(order: 2, UiUnit.World).Button("Top", Skin.Go, 100, 200).OnClick(() => clicked += "top");
        Page(order: 1).TapArea("Beneath").OnClick(() => clicked += "beneath");
        top.Object.SetActive(state != "hidden");
        (top.Image!.Enabled, top.Locked) = (state != "image off", state == "locked");
        game.ClickAt(new(420, 680));
        Assert.Equal(reaches, clicked);
    });

    [Fact]
    public void A_list_scrolls_instead_of_clicking_snaps_and_clips_its_rows() => Sandbox.Run(game =>
    {
        var list = Page().List(0, 0, 300, 300, spacing: 0);
        list.SnapStep = 100;
        var clicks = 0;
        for (var row = 0; row < 10; row++)
            list.Content.Button("Row", Skin.Go, 0, 0, 300, 100).OnClick(() => clicks++);
        game.Step();

        // The view is 300 high around y = 480, from 330 to 630. The fourth row would lie at 230 to
        // 330, so this click reaches it only if rows are not clipped to the list.
        game.ClickAt(new(320, 280));
        game.Drag(new(320, 400), new(320, 570), frames: 90);
        game.StepSeconds(1);
        // The drag of 170 snaps to the nearest step of 100, at 200, and has not counted as a click
        // on the row.
        Assert.Equal((200, 0), (list.Offset, clicks));

        game.Wheel(new(320, 480), -1);
        game.StepSeconds(1);
        Assert.Equal(300, list.Offset);

        game.Drag(new(320, 340), new(320, 950), frames: 3);
        game.StepSeconds(2);
        // Ten rows of 100 less the view of 300 leave 700 to scroll; the drag of 610 from 300 would
        // go beyond that and is held at the end.
        Assert.Equal(700, list.Offset);
    });

    [Fact]
    public void A_long_text_stays_within_its_box() => Sandbox.Run(() =>
    {
        var label = Page().Text("Far too many words for so small a label as this", 0, 0, width: 150);
        var picture = new DrawList();
        Ui.Draw(picture);
        var across = picture.Vertices.ToArray().Select(vertex => vertex.Position.X).ToList();
        Assert.InRange(across.Min(), label.ScreenRect.X - 3, label.ScreenRect.Centre.X);
        Assert.InRange(across.Max(), label.ScreenRect.Centre.X, label.ScreenRect.MaxX + 3);
    });

    [Theory]
    [InlineData(1, 30)]
    [InlineData(12, 30)]
    [InlineData(12, 100)]
    [InlineData(12, 1000)]
    [InlineData(1_000, 2)]
    [InlineData(1_000, 333.3f)]
    [InlineData(200_000, 333.3f)]
    [InlineData(200_000, 100_000)]
    public void A_line_too_wide_shows_the_longest_beginning_that_fits_with_its_ellipsis(int letters, float width) =>
        Sandbox.Run(() =>
        {
            var text = string.Concat(Enumerable.Range(0, letters).Select(i => "Wrenlow|"[i % 8]));
            var label = Plain(text, width, height: 40);
            var (size, room) = (label.FontSize, label.Size.X);

            // The expected count is searched letter by letter from the short end: the longest
            // beginning that leaves room for the ellipsis, plus one quad for the ellipsis itself.
            // If not one letter fits, the count is 0 and the ellipsis alone is expected.
            var expected = Font.Heavy.Measure(text, size) <= room ? letters
                : Enumerable.Range(1, letters).TakeWhile(shown => Font.Heavy.Measure(text.AsSpan(0, shown), size)
                    + Font.Heavy.Measure("…", size) <= room).Count() + 1;
            Assert.Equal(expected, QuadsDrawn());
        });

    [Theory]
    [InlineData(100)]
    [InlineData(50_000)]
    public void A_wrapped_text_too_tall_for_its_box_shows_the_lines_that_fit_the_last_ending_in_an_ellipsis(int words) =>
        Sandbox.Run(() =>
        {
            const string Word = "Wrenlow";
            // One word fits a line and two do not, so each line holds one word, and the spaces
            // between fall on the line breaks and draw no quad.
            var room = Font.Heavy.Measure(Word, 24) + 1;
            var label = Plain(string.Join(' ', Enumerable.Repeat(Word, words)), room, height: 100, wraps: true);

            // The first line needs only the height of its capitals and 0.3 of the letter size,
            // each further line a whole LineHeight; the cast drops a line that fits only in part.
            var held = (int)((100 / 24f - 0.3f - Font.CapHeight) / Font.LineHeight) + 1;
            var lastLine = Enumerable.Range(1, Word.Length)
                .TakeWhile(shown => Font.Heavy.Measure(Word.AsSpan(0, shown), 24) + Font.Heavy.Measure("…", 24) <= room).Count();
            // The lines before the last show the whole word. With 3 lines held and 5 letters left
            // on the last, that would be 2 × 7 + 5 + 1 = 20 quads.
            Assert.Equal((held - 1) * Word.Length + lastLine + 1, QuadsDrawn());

            var drawn = new DrawList();
            Ui.Draw(drawn);
            Assert.InRange(drawn.Vertices.ToArray().Min(vertex => vertex.Position.Y), label.ScreenRect.Y - 8, label.ScreenRect.MaxY);
        });

    [Fact]
    public void Only_a_picture_of_its_own_lets_go_of_its_pixels_and_is_then_neither_painted_nor_read() => Sandbox.Run(() =>
    {
        // The large picture gets a texture to itself, while the small one is put on a page. A page
        // can hold other pictures as well, so its Release must throw.
        var whole = new Sprite(640, 960, canvas => canvas.Clear(SKColors.Teal)).Resolve().Texture;
        var shared = new Sprite(8, 8, canvas => canvas.Clear(SKColors.Teal)).Resolve().Texture;
        Assert.Equal((true, false, false, true), (whole.IsFinished, whole.IsPage, shared.IsFinished, shared.IsPage));
        Assert.Throws<InvalidOperationException>(shared.Release);

        whole.Release();
        Assert.Equal((640, 960, 0), (whole.Width, whole.Height, whole.Pixels.Length));
        Assert.Throws<InvalidOperationException>(() => whole.ToImage());
        Assert.Throws<InvalidOperationException>(() => whole.Paint(new(0, 0, 8, 8), canvas => canvas.Clear(SKColors.Red)));
    });

    /// <summary>
    /// A box taller than the page that would be started for it takes a texture of its own size instead: a page made taller
    /// for it would stand mostly empty.
    /// </summary>
    [Fact]
    public void Pages_after_the_first_start_low_and_grow_each_box_lies_whole_on_its_page_and_one_too_tall_has_its_own() => Sandbox.Run(() =>
    {
        var (pages, own) = (new List<Texture>(), 0);
        // It goes on until a second page has reached the full height of 1024; the bound of 500
        // keeps it from running on if pages never grow that far.
        for (var i = 0; pages.Count(page => page.Height == 1024) < 2 && i < 500; i++)
        {
            // Some are taller than a low page.
            var side = i % 5 == 4 ? 390 : 200;
            var patch = new Sprite(side, side, canvas => canvas.Clear(SKColors.Teal)).Resolve();
            var (page, uv) = (patch.Texture, patch.Uv);
            if (!page.IsPage)
            {
                Assert.Equal((390, 390, new Rect(0, 0, 1, 1)), (page.Width, page.Height, uv));
                own++;
                continue;
            }

            Assert.Equal((side, side), ((int)MathF.Round(uv.Width * page.Width), (int)MathF.Round(uv.Height * page.Height)));
            Assert.True(uv is { X: >= 0, Y: >= 0, MaxX: <= 1, MaxY: <= 1 }, $"{uv} leaves its page");
            page.MarkSent();
            if (!pages.Contains(page))
                pages.Add(page);
        }

        var heights = pages.Select(page => page.Height).ToList();
        var low = heights.FindIndex(height => height < 1024);
        // The first low page must come after at least one full page and have another page behind
        // it, since growth needs two pages to show. FindIndex gives -1 when no page is low, which
        // fails as well.
        Assert.InRange(low, 1, heights.Count - 2);
        Assert.Equal(heights[low..].Order(), heights[low..]);
        Assert.All(pages, page => Assert.Equal(2048, page.Width));
        Assert.InRange(own, 1, 5);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_marks_for_sending_the_box_around_what_was_painted_and_not_whole_rows(bool isPage)
    {
        var picture = isPage ? Texture.Page(256, 128) : new Texture(256, 128);
        picture.Paint(new(10, 20, 30, 40), canvas => canvas.Clear(SKColors.White));
        picture.Paint(new(50, 5, 60, 25), canvas => canvas.Clear(SKColors.White));
        // The smallest box around both: left 10 and top 5, right 60 and bottom 40.
        Assert.Equal(new SKRectI(10, 5, 60, 40), picture.Changed);

        picture.MarkSent();
        picture.Paint(new(250, 120, 300, 200), canvas => canvas.Clear(SKColors.White));
        Assert.Equal(new SKRectI(250, 120, 256, 128), picture.Changed);
    }

    [Fact]
    public void A_page_keeps_each_painted_box_only_until_it_is_sent_and_never_a_whole_copy()
    {
        var page = Texture.Page(256, 128);
        page.Paint(new(10, 20, 30, 40), canvas => canvas.DrawRect(2, 3, 1, 1, new SKPaint { Color = SKColors.Red }));

        // Cut by the page's left edge: what is painted keeps its place on the page.
        page.Paint(new(-4, 60, 4, 64), canvas => canvas.DrawRect(4, 1, 1, 1, new SKPaint { Color = SKColors.Blue }));
        Assert.Equal((0, false), (page.Pixels.Length, page.IsReleased));
        Assert.Throws<InvalidOperationException>(() => page.ToImage());
        Assert.Equal([new SKRectI(10, 20, 30, 40), new SKRectI(0, 60, 4, 64)], page.Unsent.Select(box => box.Box));
        Assert.Equal(20 * 20 * 4 + 4 * 4 * 4, page.Unsent.Sum(box => box.Pixels.Length));
        // The blue pixel was painted at x = 4 of a box that starts at -4, so it lies at x = 0 of
        // the part that was kept.
        Assert.Equal(
            [SKColors.Red, SKColors.Empty, SKColors.Blue, SKColors.Empty],
            [PixelOf(page.Unsent[0], 2, 3), PixelOf(page.Unsent[0], 3, 3), PixelOf(page.Unsent[1], 0, 1), PixelOf(page.Unsent[1], 1, 1)]);
        // This box shares the pixels from (25, 35) to (30, 40) with the first unsent one, and
        // overlapping an unsent box is refused.
        Assert.Throws<InvalidOperationException>(() => page.Paint(new(25, 35, 45, 45), _ => { }));

        page.MarkSent();
        Assert.Equal((0, true), (page.Unsent.Count, page.IsReleased));

        // Sent boxes no longer stand in the way, and what is painted after a send waits for the next.
        page.Paint(new(25, 35, 45, 45), canvas => canvas.Clear(SKColors.White));
        Assert.Equal([new SKRectI(25, 35, 45, 45)], page.Unsent.Select(box => box.Box));
        Assert.Equal(new SKRectI(25, 35, 45, 45), page.Changed);
        Assert.Equal(SKColors.White, PixelOf(page.Unsent[0], 19, 9));
    }

    [Fact]
    public void A_page_handed_to_a_renderer_sends_each_box_as_it_is_painted_and_holds_none()
    {
        var page = Texture.Page(256, 128);
        // Painted before there is a taker, this box stays in Unsent through the whole test, as
        // only later boxes are handed over.
        page.Paint(new(0, 0, 8, 8), canvas => canvas.Clear(SKColors.Green));
        var taker = new Taker();
        page.HandBoxesTo(taker);

        // Each box arrives whole and transparent where it was not painted, though one set of pixels serves them all; a
        // box painted while another is being painted gets pixels of its own.
        page.Paint(new(10, 20, 30, 40), canvas => canvas.Clear(SKColors.Red));
        page.Paint(new(40, 0, 44, 4), canvas =>
        {
            page.Paint(new(50, 0, 52, 2), inner => inner.Clear(SKColors.Blue));
            canvas.DrawRect(1, 1, 1, 1, new SKPaint { Color = SKColors.White });
        });
        // The inner box is finished first and so arrives before the outer one, which was begun
        // earlier.
        Assert.Equal([new SKRectI(10, 20, 30, 40), new SKRectI(50, 0, 52, 2), new SKRectI(40, 0, 44, 4)], taker.Boxes);
        // The last sample lies outside the white dot: it would not be empty if the shared pixels
        // kept the first box's red.
        Assert.Equal(
            [SKColors.Red, SKColors.Blue, SKColors.White, SKColors.Empty],
            [PixelOf(taker.Sent[0], 19, 19), PixelOf(taker.Sent[1], 1, 1), PixelOf(taker.Sent[2], 1, 1), PixelOf(taker.Sent[2], 0, 0)]);
        Assert.Equal([new SKRectI(0, 0, 8, 8)], page.Unsent.Select(box => box.Box));
        Assert.Equal((new SKRectI(0, 0, 8, 8), true), (page.Changed, page.IsReleased));

        // When the renderer cannot take it now (on another thread, say), a box waits in the page as before.
        taker.TakesNow = false;
        page.Paint(new(60, 0, 64, 4), canvas => canvas.Clear(SKColors.Red));
        Assert.Equal(3, taker.Boxes.Count);
        Assert.Equal([new SKRectI(0, 0, 8, 8), new SKRectI(60, 0, 64, 4)], page.Unsent.Select(box => box.Box));
        Assert.Throws<InvalidOperationException>(() => new Texture(8, 8).HandBoxesTo(taker));
    }

    /// <summary>
    /// Takes the renderer's place: it records what arrives, in order, and with TakesNow set to
    /// false it makes the page keep its boxes.
    /// </summary>
    sealed class Taker : Texture.IBoxTaker
    {
        public List<SKRectI> Boxes { get; } = [];
        public List<(SKRectI Box, byte[] Pixels)> Sent { get; } = [];
        public bool TakesNow { get; set; } = true;

        public void Take(SKRectI box, ReadOnlySpan<byte> pixels)
        {
            Boxes.Add(box);
            // The pixels behind the span are used again for the next box, so they must be copied
            // to be looked at later.
            Sent.Add((box, pixels.ToArray()));
        }
    }

    [Fact]
    public void A_screen_painted_ahead_paints_its_pictures_side_by_side_and_nothing_when_it_opens() => Sandbox.Run(() =>
    {
        // Each picture's painter waits for the other's: painted one after the other, neither would go on.
        using var together = new Barrier(2);
        var (paintings, met) = (0, 0);
        Sprite Picture() => new(40, 40, _ =>
        {
            Interlocked.Increment(ref paintings);
            // The wait gives up after 30 s instead of blocking forever, so painting one after the
            // other shows as met = 0 and not as a hang.
            if (together.SignalAndWait(TimeSpan.FromSeconds(30)))
                Interlocked.Increment(ref met);
        });
        var (root, panel) = ScreenKit.Screen("Offer", 1);
        var offer = panel.Group("Offer").Hidden();
        offer.Picture(Picture(), 0, 0, 80);
        offer.Group("Banner").Picture(Picture(), 0, 60, 120, 40);
        offer.Text("SAVE ME!", 0, -60, 30);
        Ui.PaintAhead(root);
        Assert.Equal((2, 2), (paintings, met));
        var sent = Ui.PaintedAhead.ToList();
        // Once marked sent, the textures have no changed area, so anything painted when the screen
        // opens would show in Changed below, letters included.
        sent.ForEach(texture => texture.MarkSent());

        panel.SetActive(true);
        offer.SetActive(true);
        var drawn = new DrawList();
        Ui.Draw(drawn);
        Assert.Equal(2, paintings);
        Assert.NotEmpty(drawn.Batches);
        Assert.All(drawn.Batches, batch => Assert.Equal((true, default), (sent.Contains(batch.Texture!), batch.Texture!.Changed)));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_screen_painted_ahead_in_turn_leaves_the_first_frames_alone_and_then_paints_a_slice_a_frame(bool realTime) =>
        Sandbox.Run(game =>
        {
            // Each picture fails on the worker and is painted by the walk on the main thread, longer than a slice takes.
            var main = Environment.CurrentManagedThreadId;
            // Workers may raise aside at the same time, hence Interlocked. Only the main thread
            // adds to onMain, so the list needs no lock.
            var (aside, onMain) = (0, new List<long>());
            Sprite Picture() => new(40, 40, _ =>
            {
                if (Environment.CurrentManagedThreadId != main)
                {
                    Interlocked.Increment(ref aside);
                    throw new InvalidOperationException("Only the main thread paints this.");
                }

                onMain.Add(Clock.Frame);
                Thread.Sleep(5);
            });
            var (root, panel) = ScreenKit.Screen("Offer", 1);
            var offer = panel.Group("Offer").Hidden();
            for (var i = 0; i < 3; i++)
                offer.Picture(Picture(), i * 100 - 100, 0, 80);
            offer.Text("SAVE ME!", 0, -60, 30);
            App.RunsInRealTime = realTime;
            var began = Clock.Frame;
            var painting = new SceneObject("Painter").Add(new Fade()).StartRoutine(Ui.PaintAheadInTurn(root));
            for (var waited = Stopwatch.StartNew(); !painting.IsDone && waited.Elapsed < TimeSpan.FromSeconds(30);)
            {
                game.Step();
                Thread.Sleep(1);
            }

            // In real time the walk waits out the frames after the build, and then paints one picture a frame; stepped by
            // hand, everything is painted at once, and the main thread lends the workers a hand.
            var first = onMain.FirstOrDefault(-1);
            Assert.Equal((3, realTime ? 3 : 1), (onMain.Count, onMain.Distinct().Count()));
            // In real time each picture has failed on a worker before the main thread gets to it,
            // so aside is 3. By hand the main thread may take some itself, so the count can be
            // lower, but at least one must have gone to a worker.
            Assert.True(realTime ? first >= began + 20 && aside == 3 : first == began && aside > 0,
                $"Painted first in frame {first - began}, {aside} aside.");

            panel.SetActive(true);
            offer.SetActive(true);
            Ui.PaintedAhead.ToList().ForEach(texture => texture.MarkSent());
            var drawn = new DrawList();
            Ui.Draw(drawn);
            Assert.Equal(3, onMain.Count);
            Assert.NotEmpty(drawn.Batches);
            Assert.All(drawn.Batches, batch => Assert.Equal(default, batch.Texture!.Changed));
        });

    [Fact]
    public void A_picture_painted_ahead_on_a_worker_is_shown_as_if_painted_then_and_only_as_itself() => Sandbox.Run(() =>
    {
        var paintings = new List<(string Name, bool OnMain)>();
        var main = Environment.CurrentManagedThreadId;
        Sprite Picture(string name, SKColor colour) => new(50, 40, canvas =>
        {
            // The painter runs on workers as well as on the main thread, so the list is locked
            // here; the checks read it without a lock, since OnWorker has joined its thread by
            // then.
            lock (paintings)
                paintings.Add((name, Environment.CurrentManagedThreadId == main));
            using var paint = new SKPaint { Color = colour, IsAntialias = true };
            canvas.DrawCircle(21.3f, 17.1f, 15.7f, paint);
        });
        var (first, twin, other) = (Picture("first", SKColors.Teal), Picture("twin", SKColors.Teal), Picture("other", SKColors.Coral));

        // A second preparation of the same level paints nothing.
        OnWorker(() => first.PaintAhead(0.6f));
        OnWorker(() => first.PaintAhead(0.6f));
        Assert.Equal([("first", false)], paintings);

        // Another picture shown at that size paints its own; the one painted ahead is only placed, and its pixels are
        // those of a twin painted as it is first shown.
        var others = PixelsOf(other.Resolve(0.6f));
        var shown = PixelsOf(first.Resolve(0.6f));
        // The circle has soft edges at fractional coordinates, so equal bytes mean that its size,
        // its place in the box and its smoothing all match.
        Assert.Equal(PixelsOf(twin.Resolve(0.6f)), shown);
        Assert.NotEqual(others, shown);
        Assert.Equal([("first", false), ("other", true), ("twin", true)], paintings);

        // Once shown it is not painted ahead again; another level is painted as it is first shown.
        OnWorker(() => first.PaintAhead(0.6f));
        first.Resolve(2);
        Assert.Equal(("first", true), paintings[^1]);
        Assert.Equal(4, paintings.Count);

        // Painted ahead for a display that has since changed its scale, it is painted again at the new one.
        var late = Picture("late", SKColors.Teal);
        OnWorker(() => late.PaintAhead(1));
        Display.Scale = 2;
        var (texture, uv) = late.Resolve(1);
        Assert.Equal(("late", true), paintings[^1]);
        Assert.Equal((100, 80), ((int)MathF.Round(uv.Width * texture.Width), (int)MathF.Round(uv.Height * texture.Height)));
    });

    [Fact]
    public void The_main_thread_never_waits_for_a_picture_being_painted_ahead_and_paints_it_itself() => Sandbox.Run(() =>
    {
        using var begun = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var main = Environment.CurrentManagedThreadId;
        var onMain = 0;
        var picture = new Sprite(30, 30, canvas =>
        {
            if (Environment.CurrentManagedThreadId == main)
            {
                onMain++;
            }
            else
            {
                begun.Set();
                // The worker is held inside the painter until the main thread has shown the
                // picture; the limit keeps a failed test from leaving it there.
                release.Wait(TimeSpan.FromSeconds(30));
            }

            canvas.Clear(SKColors.Teal);
        });

        var ahead = Task.Run(() => picture.PaintAhead(1));
        Assert.True(begun.Wait(TimeSpan.FromSeconds(30)));
        var shown = PixelsOf(picture.Resolve(1));
        // The task cannot have ended, as release is not yet set; the picture was thus shown
        // without it, by the one painting on the main thread.
        Assert.Equal((1, false), (onMain, ahead.IsCompleted));

        release.Set();
        ahead.Wait();
        // The worker's late result must neither replace what is shown nor cause another painting.
        Assert.Equal(shown, PixelsOf(picture.Resolve(1)));
        Assert.Equal(1, onMain);
    });

    [Theory]
    [InlineData("upright", true)]
    [InlineData("see-through", false)]
    [InlineData("turned", false)]
    [InlineData("shown in part", false)]
    public void A_dialogs_panel_flattens_only_what_lies_wholly_within_its_solid_part(string shown, bool hides) =>
        Sandbox.Run(() =>
        {
            var page = Page();
            page.Picture(Skin.Disc, 0, 0, 100);
            // It reaches from 330 to 430. The panel's top is at 400 and its solid part ends 21
            // below, at 379, so the picture is only partly covered.
            page.Picture(Skin.Disc, 0, 380, 100);
            var panel = page.Panel(0, 0, 500, 800);
            page.Picture(Skin.Disc, 0, 0, 100);
            if (shown == "see-through")
                panel.Colour = Colour.White.WithAlpha(0.9f);
            else if (shown == "turned")
                panel.Object.LocalRotation = Maths.Euler(0, 0, 5);
            else if (shown == "shown in part")
                panel.Fill = 0.95f;

            var drawn = new DrawList();
            Ui.Draw(drawn);
            // Three vertices make a triangle, and one whose corners are all the same vertex covers
            // nothing. Flattening this way leaves the vertex count as it was, which the sum below
            // relies on: 2 triangles for a picture and 18 for the nine slices.
            var flat = drawn.Vertices.ToArray().Chunk(3).Select(corners => corners.Distinct().Count() == 1).ToList();

            // The picture beneath and wholly within; the one across the solid part's top edge, the panel's nine slices
            // and the picture above it are kept.
            Assert.Equal(2 + 2 + 18 + 2, flat.Count);
            Assert.Equal(hides ? [true, true] : [false, false], flat[..2]);
            Assert.DoesNotContain(true, flat[2..]);

            // Its dark outline and the rounding of its corners are left out: 23 pixels either side, 21 at the top, 26
            // at the bottom with its shadow, whatever the panel's size.
            var (rect, scale) = (panel.ScreenRect, panel.ScreenRect.Width / panel.Size.X);
            float[] middle = [rect.X + 23 * scale, rect.Y + 26 * scale, rect.MaxX - 23 * scale, rect.MaxY - 21 * scale];
            Assert.Equal(hides ? 1 : 0, drawn.Hidden.Count);
            if (drawn.Hidden is [var hidden])
            {
                foreach (var (expected, actual) in middle.Zip([hidden.X, hidden.Y, hidden.MaxX, hidden.MaxY]))
                    Assert.Equal(expected, actual, precision: 2);
            }
        });

    [Fact]
    public void A_steady_frame_allocates_nothing() => Sandbox.Run(game =>
    {
        var page = Page();
        var counter = page.Counter(Icons.Coin, 0, 400);
        page.List(0, 0, 400, 300).Content.Button("PLAY", Skin.Go, 0, 0).Object.Pulsing();
        page.Preview(0, -300, 200, 200, () => CharacterModels.Template(0)).TurnSpeed = 30;
        new SceneObject().Add(new ParticleEffect(new(Skin.Sparkle) { Rate = 40 }));
        var picture = new DrawList();
        // The first run is a warm-up in which lists can grow and caches fill. The second repeats
        // the same numbers and may then allocate nothing.
        Frames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames()
        {
            for (var frame = 0; frame < 100; frame++)
            {
                counter.SetNumber(frame);
                App.Step(game.FrameTime);
                Ui.Draw(picture);
            }
        }
    });

    [Fact]
    public void A_word_spelled_one_label_to_a_letter_is_spaced_as_one_label_spaces_it() => Sandbox.Run(game =>
    {
        // Letters of unlike widths side by side, which a row of equal boxes spaced unevenly.
        const string Word = "HOUSE";
        var row = Page().Row(0, 0, spacing: 4);
        foreach (var letter in Word)
            row.Object.Group("Letter").Add(
                new Label { Text = letter.ToString(), FontSize = 24, SmallestShare = 1, Size = new(40, 40), HugsText = true });
        game.Step();
        var spelled = InkGaps();
        // Once hidden, the row no longer adds its quads to the second reading, which must see only
        // the plain word.
        row.Object.SetActive(false);
        Plain(Word, 400, 40);
        var written = InkGaps();

        Assert.Equal(Word.Length - 1, spelled.Count);
        // Each gap in the row should exceed the label's gap by the same amount. Gaps of 5, 6 and 5
        // against 1, 2 and 1 all grow by 4, a spread of 0; equal boxes would give unlike amounts,
        // as narrow letters leave more room.
        var widened = spelled.Zip(written, (one, other) => one - other).ToList();
        Assert.True(widened.Max() - widened.Min() < 0.5f, $"the gaps grew by {string.Join(", ", widened)}");
        Assert.True(widened.Min() > 1, "the row's spacing is not between the letters");

        static List<float> InkGaps()
        {
            var drawn = new DrawList();
            Ui.Draw(drawn);
            // Six vertices make a letter's quad, reduced here to its least and greatest x. Sorting
            // by the left edge makes the result independent of the drawing order; n letters give n
            // - 1 gaps.
            var quads = drawn.Vertices.ToArray().Chunk(6)
                .Select(quad => (From: quad.Min(vertex => vertex.Position.X), To: quad.Max(vertex => vertex.Position.X)))
                .OrderBy(quad => quad.From).ToList();
            return quads.Zip(quads.Skip(1), (left, right) => right.From - left.To).ToList();
        }
    });

    /// <summary>On a thread of its own: a task waited for may run on the waiting thread.</summary>
    static void OnWorker(Action work)
    {
        var worker = new Thread(() => work());
        worker.Start();
        worker.Join();
    }

    /// <summary>The pixels of a picture on a page that has not been sent.</summary>
    static byte[] PixelsOf(Patch patch)
    {
        // Uv is a share of the page: a left edge of 0.125 on a page 2048 wide is pixel 256.
        // Rounding removes the small error that the fractions can carry.
        var (left, top) = ((int)MathF.Round(patch.Uv.X * patch.Texture.Width), (int)MathF.Round(patch.Uv.Y * patch.Texture.Height));
        // Single throws when no unsent box starts at this corner, as after MarkSent.
        return patch.Texture.Unsent.Single(box => (box.Box.Left, box.Box.Top) == (left, top)).Pixels;
    }

    static SKColor PixelOf((SKRectI Box, byte[] Pixels) painted, int x, int y)
    {
        // Rows follow one another with four bytes a pixel, red first and alpha last. Pixel (19, 9)
        // of a box 20 wide starts at (9 × 20 + 19) × 4 = 796. The place is counted from the box's
        // corner, not the page's.
        var at = (y * painted.Box.Width + x) * 4;
        return new(painted.Pixels[at], painted.Pixels[at + 1], painted.Pixels[at + 2], painted.Pixels[at + 3]);
    }

    /// <summary>A label of one size, with no outline, so that each letter drawn is one quad.</summary>
    static Label Plain(string text, float width, float height, bool wraps = false) => Page().Group("Text").Add(
        new Label { Text = text, FontSize = 24, SmallestShare = 1, Size = new(width, height), Wraps = wraps });

    /// <summary>
    /// Counts the quads of all that Ui draws, so the label to be measured must be the only thing on
    /// screen.
    /// </summary>
    static int QuadsDrawn()
    {
        var drawn = new DrawList();
        Ui.Draw(drawn);
        return drawn.Vertices.Length / 6;
    }

    /// <summary>
    /// Each call adds a further page and leaves earlier ones showing; a higher order lies on top
    /// and is the first to get a click.
    /// </summary>
    internal static SceneObject Page(int order = 1, UiUnit unit = UiUnit.Pixels)
    {
        var (_, panel) = ScreenKit.Screen("Page", order, unit);
        panel.SetActive(true);
        return panel;
    }
}
