namespace Quillmere.Testing;

public sealed partial class Harness
{
    private static readonly TimeSpan LongestDownload = TimeSpan.FromSeconds(60);

    /// <summary>Lets the download thread fetch the pictures of the later chapters from the server, and waits for all of them.</summary>
    public void FetchMapPictures()
    {
        Network.CarriesMapPictures = true;
        ThreadManager.Instance!.AddLevelMapImageDl();
        Step();
        if (!SpinWait.SpinUntil(NoneIsMissing, LongestDownload))
        {
            throw new HarnessException($"{MapDataManager.instance.NeedDownLoadFiles.Peek()} never arrived.");
        }

        Step();

        static bool NoneIsMissing()
        {
            MapDataManager.instance.CheckDownLoadFile(0);
            return MapDataManager.instance.NeedDownLoadFiles.Count == 0;
        }
    }

    /// <summary>Fills in the profile sheet, which must be open or about to be, and signs in.</summary>
    public void SignIn(string name = "Wren", string passphrase = "reeds at dusk")
    {
        Tap("ProfileSheet/Name");
        Type(name);
        Tap("ProfileSheet/Passphrase");
        Type(passphrase);
        Tap("ProfileSheet/SignIn");
    }
}
