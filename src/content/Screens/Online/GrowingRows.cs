using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Content.Screens.Online;

/// <summary>Makes a column of rows take as much room in the list around it as its rows need.</summary>
sealed class GrowingRows : LayoutElement
{
    protected override void Tick()
    {
        var rows = Object.Get<RowLayout>()!;
        rows.Arrange();
        PreferredHeight = MathF.Max(0, rows.Extent.Y);
    }
}
