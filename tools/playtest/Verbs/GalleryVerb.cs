/*
 * Takes pictures of the game, section by section, into one folder. With --only, the named section
 * is shot in this process. Without it, the verb runs itself again as a child process for each
 * section, passing --only, and merges the children's reports into its own.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using WrenlowRun.Playtest.Driving;
using WrenlowRun.Playtest.Gallery;

namespace WrenlowRun.Playtest.Verbs;

sealed class GalleryVerb : Verb
{
    const int SectionsAtOnce = 3;

    readonly Argument<string> folder = new("DIR") { Description = "Where the pictures go." };
    readonly Option<string> only = new("--only") { Description = "Takes the pictures of one section.", HelpName = "name" };

    public GalleryVerb() : base("gallery", "Takes a picture of everything that a player can see. It needs a display.")
    {
        Command.Add(folder);
        Command.Add(only);
    }

    protected override bool Run(ParseResult options, JsonObject report)
    {
        List<GallerySection> sections =
        [
            new CollectionGallery(), new EditorGallery(), new FirstLaunchGallery(), new FrontEndGallery(),
            new HousesGallery(), new ObstacleGallery(), new OnlineGallery(), new ProgressionGallery(),
            new RunnerGallery(), new TrackGallery(), new WorldGallery(),
        ];
        // Made absolute here, so that the children get the same folder whatever directory they
        // work in.
        var into = Path.GetFullPath(options.GetRequiredValue(folder));
        if (options.GetValue(only) is { } name)
        {
            var section = sections.Find(one => one.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
                ?? throw new PlaytestFailure($"The sections are: {string.Join(", ", sections.Select(one => one.Name))}.");
            report["pictures"] = section.ShootInto(into);
            return true;
        }

        // ToList runs the children once. Left lazy, the query would start them all again for each
        // of the two passes below.
        var results = sections.AsParallel().WithDegreeOfParallelism(SectionsAtOnce)
            .Select(section => (section.Name, Outcome: ChildProcess.Run("gallery", into, "--only", section.Name)))
            .ToList();
        // A child that reports no pictures counts as 0: 12, nothing and 5 make 17.
        report["pictures"] = results.Sum(result => (int?)result.Outcome.Report["pictures"] ?? 0);
        var failed = results.Where(result => !result.Outcome.Passed).Select(result => result.Name).ToList();
        if (failed.Count > 0)
            report["failure"] = $"These sections failed: {string.Join(", ", failed)}.";
        return failed.Count == 0;
    }
}
