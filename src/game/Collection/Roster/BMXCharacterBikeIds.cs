namespace WrenlowRun.Game.Collection.Roster;

/// <summary>The positions of the first gliders in the model registry.</summary>
public static class BMXCharacterBikeIds
{
    public const int Boy = 0, Eric = 1, Girl = 2, Ninja = 3, Cheetah = 4, Daredevil = 5, Hipster = 6, Robot = 7;
}
