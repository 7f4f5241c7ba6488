namespace Vantorel.Deepward;

/// <summary>Loads the selected mine's grid layouts during the scene change, so that no wall waits for a file.</summary>
public static class MineScenePreloader
{
    private const int WallsWithLayouts = 10;

    public static void Preload(Action? onComplete)
    {
        if (PreferencesHelper.LoadDefault(PreferenceKeyType.PreloadQuality, 1) >= 1)
        {
            var tier = Game.SelectedTier.Number + 1;
            var mine = Game.SelectedMine.Number + 1;
            FieldHelper.LoadSpecificFieldData($"{tier}");
            FieldHelper.LoadSpecificFieldData($"{tier}_{mine}");
            for (var wall = 1; wall <= WallsWithLayouts; wall++)
                FieldHelper.LoadSpecificFieldData($"{tier}_{mine}_{wall}");
        }
        onComplete?.Invoke();
    }
}
