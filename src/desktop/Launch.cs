using System.Text.Json;
using WrenlowRun.Content;
using WrenlowRun.StandIns;

namespace WrenlowRun.Desktop;

/// <summary>The start-up that the window and the windowless host share.</summary>
public static class Launch
{
    public const string LoaderScene = "loader", MainScene = "main", EditorScene = "editor";

    static readonly Vector2 EditorSize = new(1280, 800);

    /// <summary>Everything up to the first frame, which builds the first scene. Answers where the host's input goes.</summary>
    public static DesktopInput Prepare(string dataDirectory, int? seed, string? firstScene)
    {
        try
        {
            Settings.Current = Settings.Read(dataDirectory);
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"settings.json cannot be used: {fault.Message}");
        }

        App.DataDirectory = dataDirectory;
        Dice.Source = seed is { } chosen ? new(chosen) : new();
        Display.Size = firstScene == EditorScene ? EditorSize : Display.Reference;
        var input = new DesktopInput { KeysAreGestures = firstScene != EditorScene };
        Input.Source = input;
        Preferences.Open();
        StandInServices.Install();
        GameContent.Install();
        if (firstScene is not null)
            Scenes.Load(firstScene);
        return input;
    }
}
