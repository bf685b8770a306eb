using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Progression.Missions;

namespace WrenlowRun.Content.Screens.Progression;

public static class MissionTabs
{
    const float Height = 104;

    /// <summary>
    /// The hand-over scrolls a tab five units aside; in a space this much wider, that takes it right off the screen.
    /// </summary>
    const float Reach = 1.32f;

    /// <param name="buttonRoom">Pixels left free at the tab's right end.</param>
    public static MissionTabObject Build(SceneObject parent, float x, float y, float width = 540, float buttonRoom = 0)
    {
        var slot = parent.Group("Mission", x, y).Add(new Widget { Size = new(width, Height) }).Object;
        var lane = slot.Group("Lane");
        var card = lane.Card(0, 0, width, Height).Object;
        (lane.LocalScale, card.LocalScale) = (new(Reach), new(1 / Reach));

        var (iconX, textWidth) = (60 - width / 2, width - 134 - buttonRoom);
        var textX = 116 - width / 2 + textWidth / 2;
        var icon = card.Picture(Icons.Missions, iconX, 14, 62);
        var stars = card.Row(iconX, -26, spacing: -7).Object;
        var bar = card.Bar(textX, -24, textWidth, 30);
        return slot.Add(new MissionTabObject
        {
            ParentObject = card,
            Icon = Icons.Missions,
            IconSlot = icon,
            Stars = [.. Enumerable.Range(0, 4).Select(_ => stars.Picture(Icons.Star, 0, 0, 30).Object)],
            Description = card.Paragraph("", textX, 17, textWidth, 50, 22, Align.Start),
            ProgressFill = bar,
            Progress = card.Text("", textX, -23, 20, textWidth - 20),
        });
    }
}
