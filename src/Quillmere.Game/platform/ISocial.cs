namespace Quillmere.Game;

/// <summary>The social login. Every callback runs in a later step.</summary>
public interface ISocial
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <summary>
    /// <paramref name="visibilityChanged"/> hears false when the service's own screen covers the game, and true when it leaves.
    /// </summary>
    void Init(Action? completed = null, Action<bool>? visibilityChanged = null);

    /// <summary>Tells the service that the game has come to the front.</summary>
    void ActivateApp();

    /// <summary>Asks the player to log in. The callback gets the error text, "" on success.</summary>
    void LogIn(IReadOnlyList<string> readPermissions, Action<string> finished);

    void LogOut();

    /// <summary>The callback gets null when the profile cannot be had.</summary>
    void GetProfile(Action<SocialProfile?> answered);

    /// <summary>The callback gets the game's public link, "" when it has none.</summary>
    void GetAppLink(Action<string> answered);

    void LogAppEvent(string name);

    void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, string> parameters);
}

/// <summary>Who is logged in.</summary>
public sealed record SocialProfile(string Id, string Name);
