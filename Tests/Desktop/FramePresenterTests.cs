using Vantorel.Desktop;

namespace Vantorel.Tests;

public sealed class FramePresenterTests
{
    private readonly List<string> _calls = [];
    private int _frame;

    // What a swap shows: the frame drawn last, or nothing once that one has been shown.
    private int? _backBuffer;

    // Frames on time ('o') and late ('l') after one another in every order, and the loop pausing ('p') twice in a row
    // and quitting while a late one waits.
    [Fact]
    public void ShowsEveryFrameOnceInOrderAndALateOneOnlyOnceTheNextIsPrepared()
    {
        var presenter = new FramePresenter(Prepare, Draw, Show);
        var list = new DrawList();
        var late = new HashSet<int>();
        foreach (var what in "o o l l o l p p l o l p".Split(' '))
        {
            if (what == "p")
            {
                _calls.Add("paused");
                presenter.ShowWaiting();
                continue;
            }
            _frame++;
            if (what == "l")
                late.Add(_frame);
            presenter.Draw(list, showLate: what == "l");
        }

        var shown = _calls.Where(call => call.StartsWith("shown", StringComparison.Ordinal));
        Assert.Equal(Enumerable.Range(1, _frame).Select(frame => $"shown {frame}"), shown);
        for (var frame = 1; frame <= _frame; frame++)
        {
            var before = _calls[_calls.IndexOf($"shown {frame}") - 1];
            if (late.Contains(frame))
                Assert.Contains(before, new[] { $"prepared {frame + 1}", "paused" });
            else
                Assert.Equal($"drawn {frame}", before);
        }
    }

    private void Prepare(DrawList list) => _calls.Add($"prepared {_frame}");

    private void Draw(DrawList list)
    {
        _calls.Add($"drawn {_frame}");
        _backBuffer = _frame;
    }

    private void Show()
    {
        _calls.Add(_backBuffer is { } frame ? $"shown {frame}" : "shown nothing");
        _backBuffer = null;
    }
}
