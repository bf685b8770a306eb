/*
 * Holds the words from which ResetWord draws one at random; a word's length is the number of
 * letters to collect, and its letters name the pictures that PaintNextLetter loads.
 */
namespace WrenlowRun.Game.Progression.Daily;

public sealed partial class DailyTaskManager
{
    /// <summary>
    /// An empty entry would count as no word, and CheckForWordReset would draw again. Changing
    /// entries does not disturb a word in progress, since Save stores its text.
    /// </summary>
    public static readonly string[] Words =
    [
        "tassock", "run", "grind", "chest", "key", "coins", "magnet", "boost", "dash", "race", "build", "house", "cat",
        "dog", "pirate", "police", "dino", "board", "surf", "fast", "ramp", "jump", "spring", "score", "crash", "super",
        "award", "prize", "city", "park", "cold", "snow", "ice", "space", "ship", "plank", "shops", "cars", "buses", "truck",
        "signs", "slide", "leap", "fly", "tent", "boat", "west", "cart", "cactus", "bonus", "play", "pets", "fun", "wave",
        "road", "ride", "cave", "speed", "rail", "dodge", "quick", "turbo", "power", "wild", "wall", "walk", "over", "side",
        "ball", "gold", "drop", "happy", "glide", "jewel", "front", "shoes", "disco", "magic", "stand", "point", "swing",
        "under", "story", "crazy", "sweet", "laugh", "break", "quest", "dream", "dance", "dress", "title", "keep", "flip",
        "spin", "ring", "tail", "island", "bags", "rush", "grape",
    ];
}
