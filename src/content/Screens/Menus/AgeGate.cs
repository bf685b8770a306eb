/*
 * Lays out a screen that asks for a birth month and year with two scrolling lists and an OK
 * button, and returns its panel. AgePage keeps the choice; the code here turns drags, wheel turns
 * and arrow presses into calls to it. The page must exist before the lists, since it supplies
 * their handlers and the range of years.
 */
using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.FrontEnd.StartUp;

namespace WrenlowRun.Content.Screens.Menus;

static class AgeGate
{
    public static SceneObject Build()
    {
        var (_, panel) = ScreenKit.Screen("Age gate", ScreenOrder.AgeGate);
        panel.Backdrop(Skin.Plain);
        panel.Picture(Logo.Picture, 0, 375, 400, 183);
        panel.Panel(0, -95, 580, 700);
        panel.Ribbon("WELCOME!", 0, 245, 420);
        panel.Text("When were you born?", 0, 165, 32);

        var row = SceneObject.Template("Row");
        row.Add(new Button { Size = new(220, AgePage.RowHeight), Label = row.Text("", 0, 0, 42, 200) });
        var page = panel.Add(new AgePage { AgePageParent = panel, RowTemplate = row, MonthSelected = 6 });
        page.MonthContent = Picker(page, "Month", -130, rows: 12, page.MonthBttnPressed, months: true);
        // One row more than there are years: 2000 to 2020 would be 21 years and 22 rows.
        page.Content = Picker(page, "Year", 130, rows: page.MaxYear - page.MinYear + 2, page.YearBttnPressed, months: false);
        page.errorText = panel.Text("Please choose a month and a year.", 0, -305, 22).Tinted(Skin.Gold).Hidden();
        page.OkayBttn = panel.Button("OK", Skin.Go, 0, -370, 280).OnClick(page.OkayButtonPressed);
        return panel;
    }

    static SceneObject Picker(AgePage page, string name, float x, int rows, Action<string> step, bool months)
    {
        var picker = page.Object.Group(name, x, -85);
        picker.Well(0, 0, 230, 250);
        picker.Card(0, -2, 238, 82, Skin.Buy);
        var list = picker.Scroller(0, 0, 230, 240);
        // The last row can reach the place where the first one starts: 12 months allow 11 row
        // heights of travel.
        list.MaxOffset = (rows - 1) * AgePage.RowHeight;
        list.DragBegan += page.Dragging;
        list.DragEnded += () => Settle(() => page.EndDragging(months));
        list.Scrolled += () =>
        {
            // A drag is settled when it ends, so movement during one is left alone. Any other
            // scroll takes one step, whatever its size: "down" for a wheel value above zero,
            // otherwise "up".
            if (!list.IsDragging)
                Settle(() => step(Input.Wheel > 0 ? "down" : "up"));
        };

        // Later rows lie lower, so the button beneath a list counts up.
        picker.RoundButton(name + " down", Icons.Up, 0, 166).OnClick(() => step("down"));
        picker.RoundButton(name + " up", Icons.Down, 0, -166).OnClick(() => step("up"));
        return list.Content;

        // The page eases its lists itself, so the list must give up its own motion.
        void Settle(Action choose)
        {
            list.ScrollTo(list.Offset, animated: false);
            choose();
        }
    }
}
