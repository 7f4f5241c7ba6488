/*
 * Checks a stored flag on Build and either moves on to the title screen or shows the terms with an
 * animated character. Accepting stores the flag that the next start reads.
 */
namespace Vantorel.Deepward;

/// <summary>The first scene: asks a new player to accept the terms, and lets everyone else straight through.</summary>
public sealed partial class AgreementsSceneController : Scene
{
    public const string AcceptedKey = "agreements_accepted";

    private const float BlendSeconds = 0.15f;

    public void AcceptAgreements()
    {
        // Saved before the scene changes, so that the answer is already stored when the title
        // loads.
        Preferences.SetInt(AcceptedKey, 1);
        Preferences.Save();
        Scenes.Load(ScenesNames.EntryPoint);
    }

    public void GoToPrivacyPolicy() => Application.OpenUrl(GameSettings.PrivacyPolicyUrl);

    protected override void Build()
    {
        if (Preferences.GetInt(AcceptedKey) == 1)
        {
            Scenes.Load(ScenesNames.EntryPoint);
            // Without this the terms would still be built while the title loads.
            return;
        }

        Add(Layout());
        StartRoutine(AnimateBurglar());
    }

    private IEnumerator<Wait> AnimateBurglar()
    {
        yield return Wait.Seconds(0.3f);
        _burglar.Active = true;
        // Play's result is used as the time to wait, so the next clip doesn't cut this one off.
        yield return Wait.Seconds(_burglar.Animator.Play("Release_up"));
        while (true)
        {
            _burglar.Animator.Play("Waiting", BlendSeconds);
            yield return Wait.Seconds(3);
            yield return Wait.Seconds(_burglar.Animator.Play("Tap", BlendSeconds));
        }
    }
}
