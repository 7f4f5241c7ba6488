/*
 * Opens a shop chest by using up one inventory item and rolling up to three hilts, each slot with
 * its own rarity and chance. The hilts are shown first and granted straight after, so the button's
 * second press just closes the window.
 */
namespace Vantorel.Deepward;

/// <summary>Opens a chest of hilts from the inventory.</summary>
public sealed class WindowOpenShopChest : ChestOpeningWindow
{
    private ShopChest? _shopChest;

    public PushButton OpenButton { get; } = Ui.Button(ButtonStyle.Green).AtLeast(width: 380);

    public void Initialize(ShopChest chest, Action? onClose)
    {
        _shopChest = chest;
        Picture.Show(chest.Type);
        ShowClosed(chest.Id, chest.Id + "_description", onClose);
        OpenButton.WithCaption("window_open_chest_open");
    }

    public void Open()
    {
        Sounds.Click.Play();
        var inventory = Game.Player.Inventory;
        // Remove comes last in the condition, so an opened window closes without using up another
        // chest. A missing item closes it too.
        if (IsOpened || _shopChest is not { } chest || !inventory.Remove(new Item(chest.Id, 1), SpendType.Using))
        {
            Close();
            return;
        }

        Item?[] rolled =
        [
            RollHilt(chest, 1, chest.Hilt1Rarity, chest.Hilt1Chance),
            RollHilt(chest, 2, chest.Hilt2Rarity, chest.Hilt2Chance),
            RollHilt(chest, 3, chest.Hilt3Rarity, chest.Hilt3Chance),
        ];
        // OfType drops the null entries of slots that gave nothing, so the list can be empty.
        var hilts = rolled.OfType<Item>().ToList();
        ShowOpened(hilts.Select(hilt => ItemView.Of(hilt)));
        OpenButton.WithCaption("ui_take");
        inventory.Add(hilts, IncomeSourceType.FromShopChest);
        Game.Analytics.CustomEvent(
            "open_shop_chest",
            new CustomEventParameters { String = new() { ["id"] = chest.Id } }
        );
    }

    protected override Widget Buttons() => OpenButton.OnClick(Open);

    private static Item? RollHilt(ShopChest chest, int slot, Rarity? rarity, float? chance)
    {
        if (rarity == null)
            return null;
        var roll = Rng.Shared.Range(0f, 100f);
        Game.Log.Log($"Shop chest: {chest.Id}, hilt {slot} random value: {roll}");
        var hilts = StaticHelper.GetHiltsByPickaxeRare(rarity.Value).FindAll(hilt => hilt.DropCategory > 0);
        // With a chance of 25 a roll of 18 wins and 60 loses. A null chance makes the comparison
        // false, and a rarity with no droppable hilts gives nothing even on a winning roll.
        return roll <= chance && hilts.Count > 0 ? new Item(Rng.Shared.Pick(hilts).Id, 1) : null;
    }
}
