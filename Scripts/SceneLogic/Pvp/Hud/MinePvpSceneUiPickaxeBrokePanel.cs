namespace Vantorel.Deepward;

/// <summary>Counts down while a broken pickaxe is mended. Keeping clicks off the wall is the whole penalty.</summary>
public sealed class MinePvpSceneUiPickaxeBrokePanel : View
{
    private readonly Solid _root = Ui.Dimmer().Hidden();
    private readonly Label _timer = Ui.Title().TextSized(110).Colored(Theme.GoldText);

    protected override void OnCreate()
    {
        this.Listen<MineScenePickaxeDestroyedEvent>(_ => StartRoutine(CountDown()));
        this.Listen<PvpArenaEndGameEvent>(_ => Hide());
    }

    protected override Widget Layout() =>
        _root.With(
            Ui.Glass(
                    Ui.Title("pvp_pickaxe_broken").Colored(Theme.BadText),
                    Ui.Row(
                        Ui.Medallion(
                            Theme.Red,
                            Ui.Icon(SpriteHelper.GetPickaxeImage(MineHelper.SelectedPickaxe.Id)),
                            200
                        ),
                        _timer.Wide(120)
                    ),
                    Ui.Text("pvp_pickaxe_mending")
                )
                .Padded(56, 32)
        );

    private void Hide()
    {
        StopAllRoutines();
        _root.Active = false;
    }

    private IEnumerator<Wait> CountDown()
    {
        _root.Active = true;
        for (var left = PvpLocalConfig.DefaultPvpMinePickaxeRestoreTime; left > 0; left--)
        {
            _timer.Text = $"{left}";
            _timer.PunchScale(0.2f, 0.3f);
            yield return Wait.Seconds(1);
        }
        _root.Active = false;
    }
}
