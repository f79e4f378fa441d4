/*
 * Answers parental gates rightly or wrongly and checks what two kinds of opener do with the
 * verdict: one swaps a popup for another, the other calls a handler on a target object. Note
 * builds the popups, Sender the senders, and Listener records which handler ran.
 */
using Wendlow.Game.Common;
using Wendlow.Game.Screens;
using Wendlow.Game.Services;

namespace Wendlow.Game.Tests.Services;

public sealed class ParentalGateOpenerTests : IDisposable
{
    readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Theory, InlineData(true, "Behind the gate"), InlineData(false, "Before the gate")]
    public void A_popup_takes_the_place_of_another_only_when_the_gate_is_passed(bool pass, string left)
    {
        var before = MyPopup.Show(() => Note("Before the gate"), run.Canvas.Require<Canvas>())!;
        var opener = before.Owner.Add(new ParentalGateOpenPopUp
        {
            popupParentalGate = ParentalGateDialog.Build,
            popupTemplate = () => Note("Behind the gate"),
            popupToClose = before,
        });
        opener.OpenParentalGate();
        run.AnswerGate(pass);

        // Exactly one name shows that the old popup closed when the new one opened, and that a
        // failed gate left the old one alone.
        Assert.Equal([left], Scene.FindAll<MyPopup>().Select(popup => popup.Owner.Name));
        Assert.Empty(run.Errors);
    }

    [Theory, InlineData(true, "accepted"), InlineData(false, "cancelled")]
    public void The_target_hears_the_answer_to_its_own_gate_and_to_no_other(bool pass, string heard)
    {
        var target = run.Show(new SceneObject("Target", new Listener()));
        ParentalGateSendMessage own = Sender(target), inner = Sender(target: null);
        // The inner sender has no target and sits below the outer one, so an answer passed up to
        // its parent would give Heard a second entry.
        run.Show(new SceneObject("Own", own).Containing(new SceneObject("Inner", inner)));

        own.OpenParentalGate();
        run.AnswerGate(pass);
        inner.OpenParentalGate();
        run.AnswerGate(pass);

        Assert.Equal([heard], target.Require<Listener>().Heard);
        Assert.Empty(run.Errors);
    }

    static SceneObject Note(string name) => new(name, new MyPopup());

    static ParentalGateSendMessage Sender(SceneObject? target) =>
        new() { parentalGateTemplate = ParentalGateDialog.Build, targetObject = target };

    sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Listener is private to this class, so a sender can reach its handlers only by name.
        /// </summary>
        public void OnParentalGateAccept() => Heard.Add("accepted");

        public void OnParentalGateCancel() => Heard.Add("cancelled");
    }
}
