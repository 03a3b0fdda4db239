namespace Haokui.Tests;

public sealed class GalleryTests
{
    [Fact]
    public void Every_shot_passes_inspection_in_every_language()
    {
        string[] faults =
        [
            .. Gallery.Shots.SelectMany(shot => LanguageTags.All.Select(language => (shot, language))).AsParallel()
                .SelectMany(job => Gallery.Take(job.shot, job.language)),
        ];

        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }
}
