namespace Vantorel.Deepward;

/// <summary>
/// TNT and potions. Closed, a click uses the one shown; open, it pauses the game and a click chooses. Its remark on the
/// workshop gives way to the warning about a wall that is too hard, which opens in the same corner.
/// </summary>
public sealed partial class MineSceneUiItemsPanel(
    MineSceneHero hero,
    Func<bool> isUiClickable,
    Func<bool> isWarningOpen
) : View
{
    private const string WorkshopBubbleHintKey = "MineWorkshopBubbleHint";
    private const float ItemWidth = 160;
    private const float ItemSpace = -8;
    private const float SlideTime = 0.3f;

    // How far the open tray may shrink to stand clear of what the player must see.
    private static readonly float[] TraySizes = [1, 0.9f, 0.8f, 0.7f];

    private readonly List<MineSceneUiItemsPanelItem> _items = [];
    private readonly List<MineSceneAttackPoint> _marks = [];
    private readonly List<Rect> _keepClear = [];
    private readonly List<Rect> _places = new(2 * TraySizes.Length);
    private Vector2 _placedFor;
    private float _openWidth;
    private MineSceneUiItemsPanelItem? _selectedItem;
    private bool _isRunOver;

    public IReadOnlyList<MineSceneUiItemsPanelItem> Items => _items;
    public bool IsOpened { get; private set; }

    /// <summary>Where the open tray lies on the canvas.</summary>
    public Rect TrayRect => _tray.CanvasRect;

    public void Toggle()
    {
        Sounds.Click.Play();
        if (IsOpened || _items.Count > 0)
            SetOpened(!IsOpened);
    }

    public void OnBuyButtonClick()
    {
        // The tray is not left open behind the shop.
        if (IsOpened)
            Toggle();
        WindowManager.Instance.Show<WindowShop>(withPause: true, withCurrencies: true).OpenTnt();
    }

    public void OnClickWorkShop() => WindowManager.Instance.Show<WindowWorkshop>(withPause: true);

    public void OnClickWorkshopHint()
    {
        _workshopBubbleHint.Active = false;
        Preferences.SetInt(WorkshopBubbleHintKey, 1);
        Preferences.Save();
    }

    protected override void OnCreate()
    {
        this.Listen<InventoryNewItemAddEvent>(e => UpdateItem(e.Item.Id, e.Item.Amount));
        this.Listen<InventoryItemChangeEvent>(e => UpdateItem(e.Item.Id, e.Item.Amount));
        this.Listen<InventoryItemRemoveExistEvent>(e => UpdateItem(e.ItemId, 0));
        this.Listen<WindowOpenEvent>(e => _isRunOver |= MineSceneUi.EndsTheRun(e.Window));

        var tier = Game.Player.Dungeon.LastOpenedTier;
        _workshopButton.Active =
            tier.Number >= 2 || (tier.Number == 1 && tier.Mines.Skip(1).Any(mine => mine.IsComplete));
        _workshopBubbleHint.Active = _workshopButton.Active && Preferences.GetInt(WorkshopBubbleHintKey) != 1;
    }

    protected override void OnLateUpdate()
    {
        if (IsOpened && Canvas.ScreenSize != _placedFor)
            Place();
        var givesWay = isWarningOpen();
        _workshopBubbleHint.Alpha = Time.Scale == 0 || _isRunOver || givesWay ? 0 : 1;
        _workshopBubbleHint.IgnoresInput = givesWay;
    }

    protected override void OnStart()
    {
        foreach (var item in Game.Player.Inventory.Items)
            UpdateItem(item.Id, item.Amount);
        var lastUsed = Game.Runtime.Load<string>(RuntimeStorageKeys.LastUsedItem);
        _selectedItem = string.IsNullOrEmpty(lastUsed) ? _items.FirstOrDefault() : Find(lastUsed);
        _selectedItem?.SiblingIndex = 0;
    }

    // Hidden while open, it would hold the game paused with nothing to click.
    protected override void OnDisable()
    {
        if (IsOpened)
            SetOpened(false);
    }

    private MineSceneUiItemsPanelItem? Find(string id) => _items.Find(item => item.ItemStaticId == id);

    private void UpdateItem(string id, int amount)
    {
        if (Find(id) is not { } item)
        {
            if (amount > 0 && (StaticHelper.IsTypeOf<Tnt>(id) || StaticHelper.IsTypeOf<Potion>(id)))
                _items.Add(
                    _itemsContainer.Add(
                        new MineSceneUiItemsPanelItem(id, OnItemClick) { Amount = amount }.Wide(ItemWidth)
                    )
                );
        }
        else if (amount > 0)
            item.Amount = amount;
        else
        {
            _items.Remove(item);
            item.Destroy();
            if (_selectedItem == item)
                _selectedItem = null;
        }
        _buyButton.SetAsLastSibling();
    }

    private void OnItemClick(MineSceneUiItemsPanelItem item)
    {
        if (!IsOpened)
        {
            if (isUiClickable())
                hero.UseItem(item.ItemStaticId);
        }
        else if (item == _selectedItem)
            Toggle();
        else
        {
            _selectedItem = item;
            Game.Runtime.Save(RuntimeStorageKeys.LastUsedItem, item.ItemStaticId);
            ShowSelection();
        }
    }

    private void SetOpened(bool isOpened)
    {
        IsOpened = isOpened;
        TimeManager.Instance.Hold(this, isOpened);
        _selectedItem ??= _items.FirstOrDefault();
        if (!isOpened)
            _selectedItem?.SiblingIndex = 0;
        ArrowButton.Icon.IsMirrored = _background.Active = _tray.Active = _title.Active = isOpened;
        ShowSelection();

        _openWidth = isOpened ? (_items.Count + 1) * ItemWidth + (_items.Count - 1) * ItemSpace : ItemWidth;
        _innerPanel.KillTweens();
        Tween
            .To(_innerPanel, _innerPanel.Width ?? ItemWidth, _openWidth, SlideTime, value => _innerPanel.Width = value)
            .Unscaled();
        if (isOpened)
        {
            _marks.Clear();
            _marks.AddRange(Scenes.FindAll<MineSceneAttackPoint>());
            Place();
        }
        else
            MoveShelf(Vector2.Zero, 1);
    }

    // Open, the tray stands where it hides none of the marks, the pickaxe or the words of the HUD: in its corner, or else
    // at the foot of the screen, over the abilities that it darkens anyway; where both hide some, a smaller tray may fit
    // beside them. The game is paused, so none of them moves.
    private void Place()
    {
        _placedFor = Canvas.ScreenSize;
        var (shift, scale) = (_shelf.Position, _shelf.Scale);
        (_shelf.Position, _shelf.Scale) = (Vector2.Zero, Vector2.One);
        var laid = _shelf.CanvasRect;
        (_shelf.Position, _shelf.Scale) = (shift, scale);
        var width = laid.Width - (_innerPanel.Width ?? ItemWidth) + _openWidth;
        _places.Clear();
        foreach (var size in TraySizes)
        {
            var open = new Rect(laid.Right - width * size, laid.Y, width * size, laid.Height * size);
            _places.AddRange([open, open with { Y = Clearance.View.Y }]);
        }

        _keepClear.Clear();
        foreach (var mark in _marks)
        {
            if (mark.IsActiveInTree)
                _keepClear.Add(Clearance.OnCanvas(mark.Bounds));
        }
        _keepClear.Add(Clearance.OnCanvas(hero.Pickaxe.HeadBounds));
        foreach (var label in FindAbove<MineSceneUi>()?.FindAll<Label>() ?? [])
        {
            if (IsHudWord(label))
                _keepClear.Add(Clearance.WordsOf(label));
        }

        var chosen = Clearance.Choose(_places, _keepClear);
        MoveShelf(new Vector2(0, _places[chosen].Y - laid.Y), TraySizes[chosen / 2]);
    }

    // The tray's own words go with it, and those of the abilities lie under its foot place by design.
    private bool IsHudWord(Label label) =>
        label.Text.Length > 0
        && label.Alpha > 0
        && label.FindAbove<MineSceneUiItemsPanel>() != this
        && label.FindAbove<MineSceneUiAbilityButton>() == null;

    private void MoveShelf(Vector2 shift, float size)
    {
        _shelf.KillTweens();
        _shelf.MoveTo(shift, SlideTime).Unscaled();
        _shelf.ScaleTo(size, SlideTime).Unscaled();
    }

    private void ShowSelection()
    {
        _title.Text = IsOpened && _selectedItem != null ? _selectedItem.ItemStaticId.Localized() : "";
        foreach (var item in _items)
            item.UpdateState(IsOpened && item == _selectedItem);
    }
}

/// <summary>One slot of the items panel.</summary>
public sealed class MineSceneUiItemsPanelItem(string itemStaticId, Action<MineSceneUiItemsPanelItem> onClick) : View
{
    private readonly Label _amount = Ui.Amount();

    public string ItemStaticId => itemStaticId;
    public HudDisc Button { get; } = new(Theme.Steel, 132);

    public int Amount
    {
        get;
        set
        {
            field = value;
            _amount.Text = value >= 100 ? "99+" : value.ToString();
        }
    }

    public void UpdateState(bool isSelected) => Button.Face.Rim = isSelected ? Theme.Gold : Theme.Steel;

    public void OnClick()
    {
        onClick(this);
        Sounds.Click.Play();
    }

    protected override Widget Layout()
    {
        Button.Icon.Sprite = SpriteHelper.GetIcon(itemStaticId);
        return Ui.Stack(Button.OnClick(OnClick).With(_amount.At(Anchor.BottomRight)));
    }
}
