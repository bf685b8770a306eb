/*
 * Builds glider model paths from one shared prefix and lists them in roster order.
 * BMXCharaceBikeManager turns each entry of Gliders into one model, so an entry's index is the
 * glider's position.
 */
namespace WrenlowRun.Game.Collection.Roster;

/// <summary>The resource paths of the gliders' models.</summary>
public static class BMXBikeCharacterTemplatePaths
{
    /// <summary>
    /// Boy becomes "Gliders/Handglider_Boy". In Gliders, the first eight entries must keep the
    /// order of BMXCharacterBikeIds, where Robot is 7.
    /// </summary>
    public const string Boy = Folder + "Boy", Eric = Folder + "Eric", Girl = Folder + "Girl", Ninja = Folder + "Ninja";
    public const string Cheetah = Folder + "Cheetah", Daredevil = Folder + "Daredevil", Hipster = Folder + "Hipster";
    public const string Robot = Folder + "Robot", Sam = Folder + "Sam", Monkey = Folder + "Monkey", Sasha = Folder + "Sasha";
    public const string Corey = Folder + "Corey", Wrestler = Folder + "Wrestler", Clangora = Folder + "Clangora";
    public const string Footballer = Folder + "Footballer", Santa = Folder + "Santa";

    const string Folder = "Gliders/Handglider_";

    /// <summary>By glider position.</summary>
    public static IReadOnlyList<string> Gliders { get; } =
    [
        Boy, Eric, Girl, Ninja, Cheetah, Daredevil, Hipster, Robot,
        Sam, Monkey, Sasha, Corey, Wrestler, Clangora, Footballer, Santa,
    ];
}
