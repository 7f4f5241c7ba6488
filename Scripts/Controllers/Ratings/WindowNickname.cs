/*
 * Checks a typed name, stores it and refreshes the leaderboards. Submitting the box and pressing
 * the button both lead to OnEndEdit, which shows a warning or saves; after a save the same button
 * closes the window. A change of the text calls Clear, which takes the last verdict away. Closing
 * without a saved name loads the village scene.
 */
namespace Vantorel.Deepward;

/// <summary>Asks for the name that the player goes by in the arena and on the boards.</summary>
public sealed partial class WindowNickname : WindowBase
{
    public const int ShortestName = 4;
    public const int LongestName = 16;

    private readonly string[] _blockedNames = Assets.ReadTable<string[]>("FileData/BlockedNames");
    private Action? _onSuccesses;
    private bool _isNicknameSaved;

    public void Initialize(Action onSuccesses) => _onSuccesses = onSuccesses;

    public override void OnShow(bool withPause, bool withCurrencies, bool withRating)
    {
        base.OnShow(withPause, withCurrencies, withRating);
        _isNicknameSaved = false;
        _inputField.Text = "";
        _inputField.Focus();
        Clear();
    }

    public override void OnClose()
    {
        base.OnClose();
        if (!_isNicknameSaved)
            SceneManager.Instance.LoadScene(ScenesNames.Village);
    }

    protected override void OnCreate()
    {
        _inputField.Submitted += OnEndEdit;
        _inputField.Changed += _ => Clear();
    }

    private void Save()
    {
        if (_isNicknameSaved)
            Close();
        else
            OnEndEdit(_inputField.Text);
    }

    private void OnEndEdit(string text)
    {
        var nickname = text.Trim();
        // Blank input is ignored without a verdict, and a submit after the save does nothing.
        if (_isNicknameSaved || nickname.Length == 0)
            return;

        Clear();
        if (!IsAllowed(nickname))
        {
            _invalidNickname.Active = true;
            _verdictIcon.Sprite = Icons.Warning;
            _inputField.Focus();
            return;
        }

        // Stored before Refresh, because UpdateSelf copies the name from Game.Player and skips a
        // player without one.
        Game.Player.SetNickName(nickname);
        Game.Controllers.RatingsController.Refresh();
        Game.Analytics.SetUserNickname(nickname);
        _isNicknameSaved = _nicknameAvailable.Active = true;
        _verdictIcon.Sprite = Icons.Tick;
        _hint.Localize("window_nickname_hint_saved");
        _sendButton.Style = ButtonStyle.Green;
        _onSuccesses?.Invoke();
    }

    /// <summary>
    /// The name arrives trimmed. It is lowered once and searched for each blocked entry, so an
    /// entry "king" would bar "TheKing77"; an entry has to be in lower case to match.
    /// </summary>
    private bool IsAllowed(string nickname) =>
        nickname.Length >= ShortestName
        && nickname.CheckText()
        && !_blockedNames.Any(nickname.ToLowerInvariant().Contains);

    private void Clear()
    {
        _invalidNickname.Active = _nicknameAvailable.Active = false;
        _verdictIcon.Sprite = null;
        _hint.Localize("window_nickname_hint", ShortestName, LongestName);
        _sendButton.Style = ButtonStyle.Grey;
    }
}
