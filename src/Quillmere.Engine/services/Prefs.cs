using System.Globalization;

namespace Quillmere.Engine;

/// <summary>The player's saved values. A change reaches the disk within a second, whether or not it is flushed.</summary>
public static class Prefs
{
    private static PreferenceStore Store => Stage.Current.Preferences;

    public static string GetString(string key, string fallback = "") => Store.Get(key) ?? fallback;

    public static void SetString(string key, string? value) => Store.Set(key, value ?? "");

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Store.Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(Store.Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetFloat(string key, float value) => Store.Set(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>The value in the save before the one loaded at start, which a damaged value can be taken back from; null when none.</summary>
    public static string? GetPrevious(string key) => Store.GetPrevious(key);

    public static bool Has(string key) => Store.Get(key) != null;

    /// <summary>
    /// What the store had to set aside when it was loaded, so that the player can be told; it is handed out once, then null.
    /// </summary>
    public static PreferenceDamage? TakeDamage() => Store.TakeDamage();

    /// <summary>Why saving fails, for as long as it does; null while the values reach the disk.</summary>
    public static SaveFailure? Failure => Store.Failure;

    /// <summary>Tries at once to write every value, and waits to know whether it worked.</summary>
    public static bool SaveNow() => Store.SaveNow();

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Saves when this step ends, so that the file never holds half of a step's changes.</summary>
    public static void Flush() => Store.Flush();
}
