using System.Security.Cryptography;
using System.Text;

namespace Quillmere.Game;

/// <summary>The desktop's social login: a profile whose id is derived from a name and a passphrase. It is no outside account.</summary>
public sealed class LocalSocial : ISocial
{
    /// <summary>The form of a profile's id: its derived bytes in hexadecimal.</summary>
    public const string IdForm = "^[0-9a-f]{32}$";

    private const int KeyIterations = 210_000;
    private const int IdBytes = 16;

    private SocialProfile? _profile;

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => _profile != null;

    /// <summary>The login is kept apart from the preferences, which a change of account wipes.</summary>
    private static string ProfilePath => Path.Combine(App.DataPath, "profile.txt");

    /// <summary>The same name, whatever its case, and the same passphrase give the same id on every machine.</summary>
    public static SocialProfile Derive(string name, string passphrase)
    {
        name = name.Trim();
        var salt = Encoding.UTF8.GetBytes("Quillmere profile:" + name.ToUpperInvariant());
        var id = Rfc2898DeriveBytes.Pbkdf2(passphrase, salt, KeyIterations, HashAlgorithmName.SHA256, IdBytes);
        return new SocialProfile(Convert.ToHexStringLower(id), name);
    }

    /// <summary>The sheet is one of the game's own screens and never hides it, so there is no change of visibility to report.</summary>
    public void Init(Action? completed = null, Action<bool>? visibilityChanged = null)
    {
        _profile = ReadProfile();
        Stage.Current.Post(() =>
        {
            IsInitialized = true;
            completed?.Invoke();
        });
    }

    public void ActivateApp() => AnalyticsFile.Append("activate");

    public void LogIn(IReadOnlyList<string> readPermissions, Action<string> finished) => ProfileSheet.Open(chosen =>
    {
        if (chosen != null)
        {
            Remember(chosen);
        }

        finished(chosen == null ? "cancelled" : "");
    });

    public void LogOut()
    {
        _profile = null;
        DataFile.TryDelete(ProfilePath);
    }

    public void GetProfile(Action<SocialProfile?> answered) => Stage.Current.Post(() => answered(_profile));

    public void GetAppLink(Action<string> answered) => Stage.Current.Post(() => answered(Settings.Get("AppLink")));

    public void LogAppEvent(string name) => AnalyticsFile.Append($"event {name}");

    public void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, string> parameters) =>
        AnalyticsFile.Append(
            $"purchase {amount:0.00} {currency} {string.Join(' ', parameters.Select(pair => $"{pair.Key}={pair.Value}"))}");

    private static SocialProfile? ReadProfile()
    {
        try
        {
            return File.Exists(ProfilePath) && File.ReadAllLines(ProfilePath) is [{ Length: IdBytes * 2 } id, var name]
                ? new(id, name)
                : null;
        }
        catch (Exception error) when (DataFile.IsFault(error))
        {
            Log.Warn($"The profile cannot be read: {error.Message}");
            return null;
        }
    }

    private void Remember(SocialProfile chosen)
    {
        _profile = chosen;
        try
        {
            DataFile.Write(ProfilePath, Encoding.UTF8.GetBytes($"{chosen.Id}\n{chosen.Name}\n"));
        }
        catch (Exception error) when (DataFile.IsFault(error))
        {
            Log.Warn($"The login will not outlast this run: {error.Message}");
        }
    }
}
