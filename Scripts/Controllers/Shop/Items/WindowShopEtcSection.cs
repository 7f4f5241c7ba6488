namespace Vantorel.Deepward;

/// <summary>The name of a section of the supplies.</summary>
public sealed class WindowShopEtcHeaderItem(string key) : View
{
    public string Key => key;

    protected override Widget Layout() => Ui.Row(Line(), Ui.Sign(key).AtLeast(width: 300), Line()).Padded(0, 8);

    private static Widget Line() => Ui.Stack(Ui.Divider()).Grow();
}

/// <summary>The cards of a section of the supplies, as many to a row as there is room for, and wider on a wide screen.</summary>
public sealed class WindowShopEtcContainerItem : Grid
{
    public const float PackHeight = 424;
    public const float PickaxeHeight = 550;
    public const float CellWidth = 350;

    public WindowShopEtcContainerItem(float cellHeight) =>
        (CellSize, Spacing, CenterLastRow, MaxWidening) = (
            new Vector2(CellWidth, cellHeight),
            new Vector2(16),
            true,
            ShopLook.Stretch
        );

    /// <summary>Says what the goods are for, in the sections that have such a text.</summary>
    public void AddNote(string key)
    {
        if (LocalizationHelper.IsLocaleExist(key))
            Add(Ui.Parchment(Ui.Icon(Icons.Question, 72), Ui.Ink(key).FillWidth()));
    }
}
