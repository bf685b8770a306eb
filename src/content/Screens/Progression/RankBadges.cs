/*
 * Makes the badge templates for the mission ranks, one for each run of four levels. Create numbers
 * the levels from 1, cuts them into groups and paints a sprite for each group from an outline and
 * a metal. Template wraps that sprite in an object for MissionBadges to hold.
 */
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Progression.Missions;
using static WrenlowRun.Content.Kit.Sprites.Shapes;

namespace WrenlowRun.Content.Screens.Progression;

/// <summary>A new shape every four levels, and a finer metal once the shapes have run through.</summary>
static class RankBadges
{
    const int LevelsPerBadge = 4;

    /// <summary>
    /// Five metals on five outlines make 25 badges, enough for 100 levels. More ranks than that
    /// would index past the end of this list.
    /// </summary>
    static readonly Colour[] Metals = [0xE08A4A, 0xC9D5EC, 0xFFC21F, 0x35D6A0, 0xC46BFF];

    static readonly string[] Outlines =
    [
        Circle(50, 46, 37),
        "M50 7L85 26V66L50 86L15 66V26Z",
        "M50 7Q66 17 85 16V46Q85 74 50 88Q15 74 15 46V16Q34 17 50 7Z",
        Star(50, 46, 42, 12, 0.82f),
        Star(50, 46, 44, 8, 0.68f),
    ];

    /// <summary>
    /// Levels 21 to 24 are group 5, which takes outline 5 % 5 = 0 in metal 5 / 5 = 1. The last
    /// group may hold fewer than four levels.
    /// </summary>
    public static MissionBadges Create() => new()
    {
        MoreComingSoon = Template(Icons.Question),
        AllBadges =
        [
            .. Enumerable.Range(1, Mission.Ranks.Length).Chunk(LevelsPerBadge).Select((levels, index) =>
                new MissionBadges.Badge(levels, Template(Paint(Outlines[index % Outlines.Length],
                    Metals[index / Outlines.Length])))),
        ],
    };

    /// <summary>
    /// The ribbon tails are painted first so that the medal covers their upper ends.
    /// </summary>
    static Sprite Paint(string outline, Colour metal) => Painter.Icon(p => p
        .Mirrored(_ => p.Solid("M30 62L18 89L32 86L39 94L50 70Z", Skin.Stop))
        .Solid(outline, metal)
        .Fade(Circle(50, 46, 26), metal.Darker(0.5f), metal.Darker(0.2f))
        .Line(Circle(50, 46, 27), metal.Lighter(0.6f), 2.5f));

    static SceneObject Template(Sprite picture) => SceneObject.Template("Badge")
        .Add(new Image { Sprite = picture, Size = new(122) }).Object;
}
