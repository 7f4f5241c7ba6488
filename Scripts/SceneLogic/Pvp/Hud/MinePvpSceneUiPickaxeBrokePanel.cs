namespace Vantorel.Deepward;

/// <summary>Counts down while a broken pickaxe is mended. Keeping clicks off the wall is the whole penalty.</summary>
public sealed class MinePvpSceneUiPickaxeBrokePanel : View
{
    private readonly Widget _root = Ui.Stack().Fill().Hidden();
    private readonly Label _timer = Ui.Title().TextSized(110).Colored(Theme.GoldText);

    protected override void OnCreate()
    {
        this.Listen<MineScenePickaxeDestroyedEvent>(_ => StartRoutine(CountDown()));
        this.Listen<PvpArenaEndGameEvent>(_ => Hide());
    }

    // A frame like any window's, with no close button: only the smiths' time ends it.
    protected override Widget Layout() =>
        _root.With(
            Ui.Dialog(
                "pvp_pickaxe_broken",
                onClose: null,
                Ui.Row(
                        Ui.Medallion(
                            Theme.Red,
                            Ui.Icon(SpriteHelper.GetPickaxeImage(MineHelper.SelectedPickaxe.Id)),
                            200
                        ),
                        Ui.Inset(_timer).Sized(180, 160)
                    )
                    .Spaced(Theme.LargeGap),
                Ui.Text("pvp_pickaxe_mending")
            )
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
