/*
 * Plays dialogues in the game that ProfileTest supplies as Run, and checks typing, change of
 * speaker, queueing and the order of events. A click first completes the phrase being typed and
 * only then leads on. Each dialogue publishes its start, runs its callback and publishes its end,
 * even when it has no text at all.
 */
namespace Vantorel.Tests;

public sealed class DialogueTests : ProfileTest
{
    private const string Venture = "zafira_venture_start";
    private const string Fuel = "borin_fuel_start";

    [Fact]
    public void AClickFinishesThePhraseAndTheNextOneBringsTheNextSpeaker()
    {
        WindowDialogue.Play(Venture, withPause: true);
        var phrase = Run.Find<Label>(label => label.Text == $"{Venture}_line1".Localized());
        Run.Wait(0.5f);
        // About 20 characters after half a second means roughly 40 a second; the range allows one
        // either way.
        Assert.InRange(phrase.MaxVisibleCharacters, 19, 21);

        Run.Click(Screen.Size * 0.1f);
        Assert.True(phrase.MaxVisibleCharacters >= phrase.CharacterCount);
        Assert.Equal("merchant".Localized() + ":", Run.Find<Speech>().Plate.Find<Label>()!.Text);

        Run.Click<PushButton>();
        // The second speaker replaces the first, so a single Rig remains, and the button is gone
        // while the new phrase is being typed.
        Assert.True(Run.Shows("burglar") && Run.Shows($"{Venture}_line2"));
        Assert.Single(Scenes.FindAll<Rig>());
        Assert.Empty(Scenes.FindAll<PushButton>());

        // Three seconds let the second phrase finish by itself, so one click is enough to close
        // the dialogue.
        Run.Wait(3);
        Run.Click(Screen.Size * 0.1f);
        Assert.False(Run.IsOpen<WindowDialogue>());
    }

    [Fact]
    public void ADialogueAskedForDuringAnotherWaitsWithItsCallbackAndItsPause()
    {
        // Both recorders write to one list, which keeps the order between the two event types and
        // the callbacks.
        var heard = Record<DialogStartedEvent>(Record<DialogEndEvent>());
        WindowDialogue.Play(Fuel, () => heard.Add("first"));
        // The first dialogue is already running when the second is requested, which forces the
        // second to wait.
        Run.Wait(0.2f);
        WindowDialogue.Play(Venture, () => heard.Add("second"), withPause: true);

        Run.ReadDialogues();

        Assert.Equal(
            [
                new DialogStartedEvent(Fuel),
                "first",
                new DialogEndEvent(Fuel),
                new DialogStartedEvent(Venture),
                "second",
                new DialogEndEvent(Venture),
            ],
            heard
        );
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AMissingDialogueStartsAndEndsAtOnce()
    {
        // The error is announced beforehand because Play reports it at once.
        Run.ExpectError("No monologues in nowhere");
        var heard = Record<DialogStartedEvent>(Record<DialogEndEvent>());

        WindowDialogue.Play("nowhere", () => heard.Add("closed"), withPause: true);

        Assert.Equal([new DialogStartedEvent("nowhere"), "closed", new DialogEndEvent("nowhere")], heard);
        Assert.Equal((false, 1), (Run.IsOpen<WindowDialogue>(), Time.Scale));
    }
}
