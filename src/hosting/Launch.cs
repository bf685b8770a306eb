/*
 * Readies the settings, random source, input, preferences, services and content before the first
 * frame, then asks for the first scene if one is named. Prepare runs the steps in a fixed order
 * and stores most results in static properties that the rest of the game reads. ReadSettings turns
 * faults in the settings file into a LaunchException with a message for the player.
 */
using System.Text.Json;
using WrenlowRun.Content;
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Storage;
using WrenlowRun.StandIns;

namespace WrenlowRun.Hosting;

/// <summary>The start-up that the window and the windowless host share.</summary>
public static class Launch
{
    public const string LoaderScene = "loader", MainScene = "main", EditorScene = "editor";

    /// <summary>Everything up to the first frame, which builds the first scene. Answers where the host's input goes.</summary>
    public static DesktopInput Prepare(string dataDirectory, int? seed, string? firstScene)
    {
        // Comes first, so that unusable settings stop the launch before any other state is set.
        Settings.Current = ReadSettings(dataDirectory);
        App.DataDirectory = dataDirectory;
        // A given seed makes the dice repeat their sequence from launch to launch.
        Dice.Source = seed is { } chosen ? new(chosen) : new();
        Display.FillsWindow = firstScene == EditorScene;
        var input = new DesktopInput();
        Input.Source = input;
        Preferences.Open();
        StandInServices.Install();
        GameContent.Install();
        // Loading waits until services and content are installed. With null, no scene is asked for
        // here.
        if (firstScene is not null)
            Scenes.Load(firstScene);
        return input;
    }

    static Settings ReadSettings(string dataDirectory)
    {
        try
        {
            return Settings.Read(dataDirectory);
        }
        catch (JsonException fault)
        {
            throw new LaunchException(fault.Path is ['$', '.', .. var entry]
                ? $"settings.json cannot be used: '{entry}' is not a setting, or its value is not of the right kind."
                : $"settings.json cannot be used: it is not a JSON object (line {fault.LineNumber + 1 ?? 1}).");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"settings.json cannot be read: {fault.Message}");
        }
    }
}
