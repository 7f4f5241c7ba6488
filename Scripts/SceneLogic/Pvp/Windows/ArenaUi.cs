namespace Vantorel.Deepward;

/// <summary>The small pieces that the arena's screens share.</summary>
public static class ArenaUi
{
    /// <summary>A label for a name that somebody chose, which is never read as markup.</summary>
    public static Label Name() => Ui.Heading().Also(label => label.ReadsTags = false);

    /// <summary>Tells the player that a duel will not take place.</summary>
    public static void ShowInviteDenied() =>
        WindowManager
            .Instance.Show<WindowInformation>()
            .Initialize("pvp_invite_denied", "pvp_invite_denied_disc", "window_place_for_chest_button");

    /// <summary>Runs <paramref name="show"/> once the next scene is in, as a change of scene clears the windows.</summary>
    public static void ShowAfterReload(Action show)
    {
        var scenes = SceneManager.Instance;
        scenes.OnSceneChange += Once;

        void Once(string left, string entered)
        {
            scenes.OnSceneChange -= Once;
            show();
        }
    }

    /// <summary>The switch that allows invitations to duels.</summary>
    public static Row InviteSwitch()
    {
        var checkbox = new Checkbox();
        checkbox.SetOn(!Game.Player.Pvp.InviteDisable, immediately: true);
        checkbox.OnChange += isOn => Game.Player.Pvp.SetInviteState(!isOn);
        return Ui.Row(Ui.Text("pvp_allow_invites").AlignLeft().Grow(), checkbox).FillWidth();
    }

    /// <summary>Opens a chest with the prizes of the deepest tier reached.</summary>
    public static void OpenChest(PvpChestType type, bool isInventoryChest, Action? onClose = null) =>
        WindowManager
            .Instance.Show<WindowOpenPvpChest>(withCurrencies: true)
            .Initialize(type, Game.Player.Dungeon.LastOpenTierNumber, isInventoryChest, onClose);
}

/// <summary>The arena's own pictures.</summary>
public static class ArenaSprites
{
    public static Sprite PlaceFlag => Sprite.Load("Arena/place_flag");
    public static Sprite Laurel => Sprite.Load("Arena/laurel");
    public static Sprite Crown => Sprite.Load("Arena/crown");

    public static Sprite Shield(PvpArenaGameResoultType result) => Sprite.Load($"Arena/shield_{result}");
}

/// <summary>The pickaxe and the torch of one side, each on the backdrop of its rarity.</summary>
public sealed class PvpGearView(float size) : View
{
    private readonly Image _pickaxeBorder = Ui.Icon(Sprites.Simple, size);
    private readonly Image _pickaxeIcon = Ui.Icon(null, size * 0.8f);
    private readonly Image _torchBorder = Ui.Icon(Sprites.Simple, size);
    private readonly Image _torchIcon = Ui.Icon(null, size * 0.8f);

    public void Show(PvpArenaUserInfo side)
    {
        _pickaxeIcon.Sprite = SpriteHelper.GetPickaxeImage(side.Pickaxe);
        _pickaxeBorder.Sprite = SpriteHelper.GetPickaxeRarityBackgroundLuxAndUsual(side.Pickaxe, side.DonateRang)
            ?? Sprites.Simple;
        _torchIcon.Sprite = SpriteHelper.GetTorchImage(side.Torch);
        _torchBorder.Sprite = side.Torch.Length > 0 ? SpriteHelper.GetTorchBackground(side.Torch) : Sprites.Simple;
    }

    protected override Widget Layout() =>
        Ui.Row(Ui.Stack(_pickaxeBorder, _pickaxeIcon), Ui.Stack(_torchBorder, _torchIcon));
}

/// <summary>The wins gathered towards the winner's chest, and the button that opens it.</summary>
public sealed class PvpWinnerChestView : View
{
    private readonly ProgressBar _chests = Ui.Bar(Theme.Gold);
    private readonly Label _chestCollectPanel = Ui.Text("pvp_chest_collect");
    private readonly PushButton _chestGetPanel = Ui.Button("pvp_chest_open", ButtonStyle.Gold).Small();
    private readonly Rays _rays = Ui.Rays(Theme.GoldText, 200);

    public void UpdateChests()
    {
        var wins = Game.Player.Pvp.Chests;
        _chests.Value = (float)wins / PvpLocalConfig.PvpWinChestRequire;
        _chests.Label.Text = $"{wins}/{PvpLocalConfig.PvpWinChestRequire}";
        _rays.Active = _chestGetPanel.Active = wins == PvpLocalConfig.PvpWinChestRequire;
        _chestCollectPanel.Active = !_chestGetPanel.Active;
    }

    protected override void OnEnable() => UpdateChests();

    protected override Widget Layout() =>
        new Strip(BoxStyle.Inset)
            .Padded(Theme.Gap, 10)
            .Spaced(Theme.Gap)
            .With(
                Ui.Stack(_rays, Ui.Icon(SpriteHelper.GetIcon(PvpLocalConfig.PvpWinnerChestItemId), 124)),
                Ui.Column(_chestCollectPanel, _chestGetPanel.OnClick(OnClickGetChest), _chests.FillWidth())
                    .Spaced(8)
                    .Grow()
            );

    private void OnClickGetChest() => ArenaUi.OpenChest(PvpChestType.Winner, isInventoryChest: false, UpdateChests);
}
