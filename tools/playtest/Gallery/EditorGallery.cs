namespace WrenlowRun.Playtest;

sealed class EditorGallery : GallerySection
{
    protected override LaunchOptions Options => LaunchOptions.Editor;

    protected override void Shoot()
    {
        var designer = new Designer(Game);
        Game.Step();
        designer.Click("Segments");
        Picture("explorer");
        designer.Click("X");

        var segment = Designer.Shell.GetMasterSegmentList()
            .Where(each => each is { CellTheme: enCellTheme.Park, SegmentLocation: SegmentSpawnLoc.InnerCity })
            .MaxBy(each => each.m_Tiles[0].Children.Count())!;
        designer.Explore("Segments", segment.Name, "Add To Workspace");
        designer.Click("+");
        Picture("segment");

        var tile = segment.m_Tiles[0];
        tile._Expanded = true;
        designer.Click(tile.data.Name);
        Picture("tile");

        designer.Click(tile.EditorObstacles[0]._GetHeirarchyName());
        designer.Hold(Key.Up, 0.9f);
        designer.With(Key.LeftShift, () => designer.Hold(Key.W, 0.8f));
        Picture("obstacle");

        designer.Click("Logs");
        designer.Click("New Tile");
        designer.Enter("\"");
        designer.Click("DEFAULT");
        Picture("windows");
    }
}
