/*
 * Checks that the text given to OpenPopup reaches the label inside the popup by the first frame.
 */
using Wendlow.Game.Common;

namespace Wendlow.Game.Tests.Common;

public sealed class MyPopupMessageTests
{
    [Fact]
    public void A_popup_shows_the_message_it_was_opened_with_from_its_first_frame()
    {
        using var run = new TestRun();
        var label = new Label(new TextStyle(30));
        run.Canvas.Add(new MyPopupOpener { popupTemplate = Note }).OpenPopup("Well done", null);
        run.User.WaitFrames(1);

        Assert.Equal("Well done", label.Text);

        // As hands out the popup while the object is still being built, so the message inside can
        // point to it.
        SceneObject Note() => new SceneObject("Note", new MyPopup().As(out var popup))
            .Containing(new SceneObject("Message", label, new MyPopupMessage { myPopup = popup }));
    }
}
