/*
 * Runs each gallery tour as its own test case, which must take pictures and report no faults;
 * those found become the message.
 */
namespace Quillmere.Tests.Gallery;

public sealed class TourTests
{
    public static TheoryData<string> Tours => [.. Testing.Gallery.Tours.Keys];

    [Theory]
    [MemberData(nameof(Tours))]
    public void ReachesItsScreensAndFindsNoTextCut(string tour)
    {
        var gallery = new Testing.Gallery(folder: null);
        gallery.Take(tour);
        Assert.True(gallery.Faults.Count == 0, string.Join('\n', gallery.Faults));
        Assert.NotEqual(0, gallery.Pictures);
    }
}
