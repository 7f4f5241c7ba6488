/*
 * Shows one board at a time in a pool of row views. Opening the window refreshes the ratings and
 * starts on the newcomers' tab; a tab press only fetches another board, and both ways end in Fill.
 * Without a nickname the name window is opened too, and its callback shows the hint and refills
 * the list.
 */
namespace Vantorel.Deepward;

/// <summary>The newcomers', the miners' and the arena's boards, as three tabs over one list.</summary>
public sealed partial class WindowLeaderBoard : WindowBase
{
    private readonly List<WindowLeaderBoardItem> _items = [];

    private static RatingsController Ratings => Game.Controllers.RatingsController;

    public override void OnShow(bool withPause, bool withCurrencies, bool withRating)
    {
        base.OnShow(withPause, withCurrencies);
        if (Game.Player.Nickname.Length == 0)
            WindowManager.Instance.Show<WindowNickname>().Initialize(OnGetNicknameComplete);
        Game.Controllers.RedDotsController.ViewLeaderBoard();
        ShowNewcomers();
    }

    public override void OnClose()
    {
        base.OnClose();
        // Emptied together with _items: a view left there but gone from _rows would be filled
        // again by Fill and not be seen.
        _rows.ClearChildObjects();
        _items.Clear();
    }

    private static bool IsOwn(IRatingRow row) =>
        Game.Player.Nickname is { Length: > 0 } nickname
        && nickname.Equals(row.UserNick, StringComparison.OrdinalIgnoreCase);

    private void OnGetNicknameComplete()
    {
        _hint.Active = true;
        ShowNewcomers();
    }

    private void CloseHint() => _hint.Active = false;

    private void ShowNewcomers()
    {
        Ratings.Refresh();
        // Set silently, or SetTab would click and fill the list a second time.
        _newBies.SetWithoutNotify(true);
        Fill(Ratings.GetNewbieMineRating());
    }

    private void SetTab()
    {
        Sounds.Click.Play();
        Fill(
            _miners.IsOn ? Ratings.GetMineRating()
            : _pvp.IsOn ? Ratings.GetPvpRating()
            : Ratings.GetNewbieMineRating()
        );
    }

    private void Fill(IReadOnlyList<IRatingRow> board)
    {
        // Views are added here but not removed: after 101 rows, a board of 40 leaves 61 of them
        // hidden.
        while (_items.Count < board.Count)
            _items.Add(_rows.Add(new WindowLeaderBoardItem()));
        WindowLeaderBoardItem? own = null;
        foreach (var (index, item) in _items.Index())
        {
            item.Active = index < board.Count;
            if (!item.Active)
                continue;
            item.Initialize(index, board[index], IsOwn(board[index]));
            own ??= IsOwn(board[index]) ? item : null;
        }
        _usersScroll.StopMovement();
        // Back to the top first, for a board without a row of the player.
        _usersScroll.Offset = 0;
        if (own != null)
            _usersScroll.ScrollIntoView(own);
    }
}
