/*
 * Drives a text field and a linked label through simulated taps and keys, as a player would. The
 * field test follows one string through focus, filtering, cursor moves and submission, so each
 * step depends on the text and cursor left by the one before.
 */
namespace MarvoZindo.Tests.Engine;

public class TextInputTests
{
    [Fact]
    public void A_field_takes_filtered_typing_only_while_it_has_the_focus() =>
        Phone.Sandbox(game =>
        {
            var field = World.Add(new TextField(Lettering.Body, 30, new Vector2(3, 0.5f)) { Limit = 6 });
            string? submitted = null;
            // Writing the filtered text back from inside Changed is how a field restricts what can
            // be typed.
            field.Changed += text => field.Text = TextField.Drawable(text);
            field.Submitted += text => submitted = text;

            game.Type("no");
            game.Tap(field);
            game.Type("ac");
            game.PressKey(Key.Left);
            game.Type("😀<u>é too long");
            // The first "no" came before the tap and is ignored. The rest lands between a and c,
            // without the emoji, until the limit of 6 is reached.
            Assert.Equal("a<u>éc", field.Text);

            // The cursor stands after é, so Backspace removes it and Delete removes the c behind
            // it.
            game.PressKey(Key.Backspace);
            game.PressKey(Key.Delete);
            game.PressKey(Key.Enter);
            Assert.Equal("a<u>", submitted);

            game.Tap(field);
            game.TapAt(new Vector2(0, 3));
            game.Type("no");
            Assert.Equal("a<u>", field.Text);
        });

    [Fact]
    public void A_tapped_link_reaches_its_callback() =>
        Phone.Sandbox(game =>
        {
            var label = new Label("Read <link=rules>the rules</link> first", Lettering.Body, 30);
            var links = label.Node.Attach(new TexteLinks(label));
            List<string> tapped = [];
            links.AddOnLinkClicked((id, text) => tapped.Add($"{id}: {text}"));
            World.Add(label.At(1, 2).Scaled(0.5f));
            game.Frames();

            // Characters 6 and 10 lie in the link and 1 in "Read", hence two calls. ToWorld is
            // needed because the label is moved and scaled.
            foreach (int index in new[] { 1, 6, 10 })
                game.TapAt(label.Node.ToWorld(label.Characters[index].Quad.Center).XY());
            Assert.Equal(["rules: the rules", "rules: the rules"], tapped);
        });
}
