/*
 * Holds the names passed to Scenes.Load and SceneManager.LoadScene, so a value must match the
 * registered scene.
 */
namespace Vantorel.Deepward;

/// <summary>The names under which the scenes are registered.</summary>
public static class ScenesNames
{
    public const string Agreements = "Agreements";
    public const string EntryPoint = "EntryPoint";
    public const string Village = "Village";
    public const string Tiers = "Tiers";
    public const string AutoMiner = "AutoMiner";
    public const string Mine = "Mine";
    /// <summary>
    /// The registered name differs from the constant's, so search for both.
    /// </summary>
    public const string PvpArena = "PvpMine";
    /// <summary>
    /// SceneManager loads this between two scenes, while the screen is covered.
    /// </summary>
    public const string Empty = "Empty";
    public const string Clear = "Clear";
    public const string LocalizationChecker = "LocalizationChecker";
    public const string TestLight = "TestLight";
}
