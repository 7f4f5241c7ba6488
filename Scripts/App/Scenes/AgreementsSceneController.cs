namespace Vantorel.Deepward;

/// <summary>The first scene: asks a new player to accept the terms, and lets everyone else straight through.</summary>
public sealed partial class AgreementsSceneController : Scene
{
    public const string AcceptedKey = "agreements_accepted";

    public void AcceptAgreements()
    {
        Preferences.SetInt(AcceptedKey, 1);
        Preferences.Save();
        Scenes.Load(ScenesNames.EntryPoint);
    }

    public void GoToPrivacyPolicy() => Application.OpenUrl(GameSettings.PrivacyPolicyUrl);

    protected override void Build()
    {
        if (Preferences.GetInt(AcceptedKey) == 1)
            Scenes.Load(ScenesNames.EntryPoint);

        // TODO: the terms window.
    }
}
