namespace Vantorel.Tests;

public sealed class WindowManagerTests
{
    private static WindowManager Windows => WindowManager.Instance;

    [Fact]
    public void TheGameStandsStillUntilTheLastPausingWindowCloses()
    {
        using var game = TestGame.Blank();
        var closed = new List<WindowBase>();
        EventManager.Instance.Subscribe<WindowCloseEvent>(e => closed.Add(e.Window));
        var first = Windows.Show<First>(withPause: true);
        var second = Windows.Show<Second>();
        Windows.Show<Second>(withPause: true);

        first.Close();
        first.Close();
        Assert.Equal(0, Time.Scale);
        second.Close();

        Assert.Equal(1, Time.Scale);
        Assert.Equal([first, second], closed);
        Assert.Null(Windows.Get<First>());
        Assert.Same(first, Windows.Show<First>());
    }

    [Fact]
    public void AWindowThatClosesAnotherAsItGoesLeavesNoPauseBehind()
    {
        using var game = TestGame.Blank();
        var first = Windows.Show<First>(withPause: true);
        var second = Windows.Show<Second>(withPause: true);
        second.Closed = first.Close;

        second.Close();

        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AWindowShownAgainByItsOwnCallbackStaysOpen()
    {
        using var game = TestGame.Blank();
        var window = Windows.Show<First>(withPause: true);
        window.Closed = () => Windows.Show<First>(withPause: true).Closed = null;

        window.Close();
        Assert.True(game.IsOpen<First>());
        Assert.Equal(0, Time.Scale);

        window.Close();
        Assert.False(game.IsOpen<First>());
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void ANewWindowAlwaysLiesOnTop()
    {
        using var game = TestGame.Blank();
        foreach (
            var window in new WindowBase[]
            {
                Windows.Show<First>(),
                Windows.Show<Second>(),
                Windows.Show<Third>(),
            }.Reverse()
        )
            window.Close();
        var (third, second, first) = (Windows.Show<Third>(), Windows.Show<Second>(), Windows.Show<First>());
        third.Close();
        second.Close();

        Assert.True(Windows.Show<Third>().SortingOrder > first.SortingOrder);
    }

    [Fact]
    public void TheBalancesStayAboveWhicheverWindowAskedForThem()
    {
        using var game = TestGame.Blank();
        var first = Windows.Show<First>(withCurrencies: true);
        Windows.Show<WindowAlert>();
        Windows.Show<WindowFlyingIcons>();
        Windows.Show<WindowQuestTracking>();
        Windows.Show<Second>(withCurrencies: true).Close();

        Assert.True(game.Window<WindowCurrencies>().SortingOrder > first.SortingOrder);
        first.Close();
        Assert.False(game.IsOpen<WindowCurrencies>());
    }

    [Fact]
    public void ASceneChangeTakesAwayAWindowThatOpenedDuringItsFadeAndLiftsItsPause()
    {
        using var game = TestGame.Blank();
        var changes = new List<(string, string)>();
        SceneManager.Instance.OnSceneChange += (from, to) => changes.Add((from, to));
        Scenes.Register(ScenesNames.Tiers, () => new Scene());

        SceneManager.Instance.LoadScene(ScenesNames.Tiers);
        game.Wait(0.2f);
        var window = Windows.Show<First>(withPause: true);
        Assert.NotNull(Pointer.HitTest(Screen.Size / 2));
        game.WaitForScene(ScenesNames.Tiers);
        game.Step(2);

        Assert.False(window.IsAlive);
        Assert.Equal(1, Time.Scale);
        Assert.Null(Pointer.HitTest(Screen.Size / 2));
        Assert.Equal([(ScenesNames.Empty, ScenesNames.Tiers)], changes);
    }

    [Fact]
    public void OnlyTheFrontWindowShowsAWayOut()
    {
        using var game = TestGame.Blank();
        var back = Windows.Show<Framed>().Frame.CloseButton;
        var front = Windows.Show<OtherFramed>().Frame.CloseButton;
        Windows.Show<First>();
        Assert.Equal((false, true), (back.IsActiveInTree, front.IsActiveInTree));

        Windows.Show<Framed>();
        Assert.Equal((true, false), (back.IsActiveInTree, front.IsActiveInTree));

        Windows.Close<Framed>();
        Assert.True(front.IsActiveInTree);
    }

    private abstract class Sample : WindowBase
    {
        public Action? Closed { get; set; }

        public override void OnClose()
        {
            base.OnClose();
            Closed?.Invoke();
        }

        protected override Widget Layout() => new();
    }

    private sealed class First : Sample;

    private sealed class Second : Sample;

    private sealed class Third : Sample;

    private abstract class FramedSample : WindowBase
    {
        protected FramedSample() => Frame = Ui.Dialog((string?)null, Close);

        public Dialog Frame { get; }

        protected override Widget Layout() => Frame;
    }

    private sealed class Framed : FramedSample;

    private sealed class OtherFramed : FramedSample;
}
