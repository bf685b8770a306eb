using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using WrenlowRun.Content;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Content.Sounds;
using WrenlowRun.Engine.Audio;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Services;

namespace WrenlowRun.Hosting;

/// <summary>
/// Does on spare cores what would otherwise be done at first use, and there hold up the launch or make a run stutter:
/// compiling the code, making the skies and synthesising the sounds. The game works the same without it.
/// </summary>
public static class WarmUp
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>With fewer, compiling ahead would only take the processor from the launch itself.</summary>
    const int LeastCores = 4;

    /// <summary>
    /// How far the heap may outgrow what the last collection kept while the sounds and skies are made. Left to itself,
    /// the collector lets their scratch pile up to several times this, and the launch peaks far above where the game
    /// then settles.
    /// </summary>
    const long Slack = 8 << 20;

    /// <summary>How often the heap is looked at meanwhile.</summary>
    static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(25);

    static Task? making;
    static Task compiling = Task.CompletedTask;

    /// <summary>
    /// What the home screen needs is begun now, while the window opens, and begun again once the loader shows, for what
    /// needs the display's scale; the rest once that screen is up. The content must be installed.
    /// </summary>
    public static void Begin()
    {
        App.FrameEnded += Continue;
        if (Environment.ProcessorCount < LeastCores)
            return;
        App.FrameEnded += PrepareHomeAgain;
        if (RuntimeFeature.IsDynamicCodeCompiled)
        {
            Type[] layers = [typeof(App), typeof(GameContent), typeof(GameData), typeof(WarmUp)];
            compiling = Task.WhenAll(layers.Select(layer => Task.Run(() => Compile(layer.Assembly))));
        }

        Task.Run(WakePainter);
        Task.Run(WakeSerialiser);
        Array.ForEach(GameContent.HomePreparations, preparation => Task.Run(preparation));
    }

    /// <summary>Whether the code, the skies and the sounds are made, and the sweep after them begun.</summary>
    public static bool IsFinished { get; private set; }

    /// <summary>Waits for the code, the skies and the sounds, and hands back the scratch memory that making them took.</summary>
    public static void Finish()
    {
        App.FrameEnded -= Continue;
        App.FrameEnded -= PrepareHomeAgain;
        Task.WaitAll(compiling, Make());
        Sweeper.Sweep();
        IsFinished = true;
    }

    static void PrepareHomeAgain()
    {
        App.FrameEnded -= PrepareHomeAgain;
        if (Scenes.Current == Launch.LoaderScene)
            Array.ForEach(GameContent.HomePreparations, preparation => Task.Run(preparation));
    }

    static void Continue()
    {
        var isReady = Make().IsCompleted && compiling.IsCompleted;
        if (Scenes.Current != Launch.LoaderScene && isReady && GameData.GameState != GameState.Playing)
            Finish();
    }

    static Task Make()
    {
        if (making is not null)
            return making;
        making = Task.WhenAll(
            Task.Run(GameContent.PrepareSkies),
            Mixer.IsHeard ? SoundScene.PrepareInTurn() : Task.CompletedTask);
        Task.Run(() => KeepScratchDown(making));
        return making;
    }

    /// <summary>
    /// Collects whenever the heap has outgrown <see cref="Slack"/>, so that the launch peaks near where it settles. The
    /// collections run beside the game, so the home screen goes on drawing meanwhile.
    /// </summary>
    static async Task KeepScratchDown(Task work)
    {
        var kept = GC.GetTotalMemory(forceFullCollection: false);
        while (!work.IsCompleted)
        {
            await Task.WhenAny(work, Task.Delay(Glance));
            if (GC.GetTotalMemory(forceFullCollection: false) - kept < Slack || GameData.GameState == GameState.Playing)
                continue;
            Sweeper.Sweep();
            kept = GC.GetTotalMemory(forceFullCollection: false);
        }
    }

    /// <summary>
    /// A build compiled ahead of time has nothing to compile; a trimmed one compiles what it kept. Calls into a system
    /// library are left to bind when first made: preparing one loads its library, which one system has and another not.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Only the code that is kept needs compiling.")]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Only the code that is kept needs compiling.")]
    static void Compile(Assembly layer)
    {
        foreach (var type in layer.GetTypes().Where(type => !type.IsSubclassOf(typeof(Delegate))))
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
                if (!method.IsAbstract && !method.ContainsGenericParameters
                    && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl))
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    /// <summary>Paints a scrap, which loads the painting library and the typeface before the loader's logo needs them.</summary>
    static void WakePainter()
    {
        const int side = 8;
        var shape = Shapes.Box(0, 0, side, side);
        Texture.Painted(side, side, Painter.Picture(side, side, scrap => scrap.Fade(shape, Colour.White, Colour.Black)).PaintOn);
        Font.Heavy.At(side).Dispose();
    }

    /// <summary>Its first use, whatever for, takes a tenth of a second.</summary>
    static void WakeSerialiser() => JsonSerializer.Deserialize(
        JsonSerializer.Serialize([0], GameJson.Default.ListInt32), GameJson.Default.ListInt32);
}
