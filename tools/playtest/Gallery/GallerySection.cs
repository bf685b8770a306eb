using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Playtest.Gallery;

/// <summary>The pictures of one part of the game. Each section has a process and a data folder to itself.</summary>
abstract class GallerySection
{
    string folder = "";
    int pictures;

    /// <summary>"ShopGallery" is the section "shop", and its pictures' names begin with that.</summary>
    public string Name => GetType().Name.Replace("Gallery", "").ToLowerInvariant();

    protected virtual LaunchOptions Options => new();

    protected GameDriver Game { get; private set; } = null!;

    /// <summary>Answers the number of pictures taken.</summary>
    public int ShootInto(string pictureFolder)
    {
        folder = pictureFolder;
        using var data = new TemporaryFolder();
        using (Game = new(data.Path, Options))
            Shoot();
        return pictures;
    }

    protected abstract void Shoot();

    /// <summary>Lets the screen's entrance play out, then takes the picture.</summary>
    protected void Picture(string name, float afterSeconds = 0.5f)
    {
        Game.StepSeconds(afterSeconds);
        Game.Screenshot(Path.Combine(folder, $"{Name}-{name}.png"));
        pictures++;
    }
}
