namespace Vantorel.Deepward;

/// <summary>A tooltip beside an item. Any press closes it.</summary>
public sealed partial class WindowItemPopup : WindowBase
{
    private const float Offset = 75;
    private const int BossDropFilter = 1;

    private long _shownFrame;

    /// <param name="position">The item's place on the canvas.</param>
    public void Initialize(string itemId, Vector2 position)
    {
        _shownFrame = Time.Frame;
        _icon.Sprite = SpriteHelper.GetIcon(itemId);
        _title.Text = itemId.Localized();
        if (Game.StaticData.Resources.Find(resource => resource.Id == itemId) is { } resource)
            Describe(DescriptionOf(resource), resource.Price);
        else if (Game.StaticData.Hilts.Find(hilt => hilt.Id == itemId) is { } hilt)
            Describe("window_item_popup_hilt".Localized(), hilt.Price);
        else
            Describe("", price: null);
        PlaceBeside(position);
    }

    // A touchpad's tap presses and releases in one frame: that press opened the tooltip and must not close it.
    protected override void OnUpdate()
    {
        if (Input.WasPointerPressed && Time.Frame != _shownFrame)
            WindowManager.Instance.Close(this, withSound: false);
    }

    private static string DescriptionOf(Resource resource)
    {
        switch (resource.Type)
        {
            case ResourceType.Shard:
                return "window_item_popup_shard".Localized();
            case ResourceType.Ingot:
                return "window_item_popup_item".Localized();
            case ResourceType.Ore when resource.Filter == BossDropFilter:
                var tier = Game.StaticData.TierBosses.FindIndex(boss => boss.DropItemId == resource.Id) + 1;
                return "window_item_popup_boss".Localized(tier);
            case ResourceType.Ore:
                return "window_item_popup_resource".Localized();
            default:
                Game.Log.Log($"{resource.Type} not implement ");
                return "";
        }
    }

    private void Describe(string description, int? price)
    {
        _description.Text = description;
        _description.Active = description != "";
        _priceText.Text = price.ToString() ?? "";
        _price.Active = price != null;
    }

    // It opens towards the middle of the screen and stays on it; the tail keeps pointing at the item.
    private void PlaceBeside(Vector2 point)
    {
        var opensRight = point.X < Size.X / 2;
        _body.Pivot = _body.Side = opensRight ? Anchor.Left : Anchor.Right;

        var height = _body.Size.Y;
        var reach = MathF.Min(height / 2 + Theme.SmallGap, Size.Y / 2);
        var y = Math.Clamp(point.Y, reach, Size.Y - reach);
        _body.Position = new Vector2(point.X + (opensRight ? Offset : -Offset), y);
        _body.TailAt = Math.Clamp(point.Y - y + height / 2, TailClearance, height - TailClearance) / height;
    }
}
