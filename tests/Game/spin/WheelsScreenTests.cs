/*
 * Checks what wheel numbers sent by the service may do, and how the label of the video button is
 * centred. The first two tests work on the model and the dressing alone; the last one launches a
 * phone, logs in and measures the glyphs drawn on the wheels screen.
 */
using MarvoZindo.Service.Wheels;
using MarvoZindo.Tests.State;

namespace MarvoZindo.Tests.Spin;

public class WheelsScreenTests
{
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0, 0)]
    [InlineData(4, 4)]
    public void A_reply_cannot_make_the_current_wheel_negative(int sent, int kept) =>
        ColdGame.Run(_ =>
        {
            // A wheel other than zero is set first, so that keeping the old value can be told from
            // falling back to 0.
            ModelRoue.RoueActu = 2;
            ModelRoue.FromPHPDatas(ColdGame.Json($"{{'roue_actu':{sent}}}"));
            Assert.Equal(kept, ModelRoue.RoueActu);
        });

    [Theory]
    [InlineData(-1)]
    [InlineData(-23)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void Any_wheel_number_that_a_reply_brings_is_dressed_as_one_of_the_wheels(int wheel) =>
        Assert.Contains(WheelDressing.Of(wheel), Enumerable.Range(0, 10).Select(WheelDressing.Of));

    [Theory]
    [InlineData(false, "es")]
    [InlineData(false, "en")]
    [InlineData(true, "es")]
    public void The_video_buttons_two_lines_are_centred_on_their_ink_and_a_vips_one_line_on_its_capitals(
        bool vip,
        string language
    )
    {
        using var phone = new Phone(SeedStage.Social) { Language = language };
        phone.Launch(game =>
        {
            game.LogIn();
            ModelPrincipal.IsVIPVideoRewarded = vip;
            // The wheel state must be in place before the scene opens. The reset lies in the
            // future, so it does not come due during the test.
            game.EditPlayer(player =>
            {
                player.State<WheelsState>().Wheel = 1;
                player.State<WheelsState>().ResetAt = ModelPrincipal.GetTimeStamp() + 9000;
            });
            game.GoTo(Scene.Roues);
            game.Wait(1);
            Node button = Assert.Single(game.Tappable(), button => button.Name == "SpinForVideo");
            Label label = button.AllBelow<Label>().Single();
            // The ink is the union of the visible characters' boxes, which can sit off the centre
            // of the label's own area.
            Rect ink = label
                .Characters.ToArray()
                .Where(character => character.IsVisible)
                .Select(character => character.Quad.Bounds)
                .Aggregate((all, each) => all.Union(each));
            // 0.05 is where the label rests on the button.
            float lift = label.Node.LocalY - 0.05f;
            float inkOffCentre = ink.Center.Y - label.Area.Center.Y;
            // A two-line label is moved by the opposite of the ink's offset: ink 0.03 too high
            // lowers the label by 0.03. The single line of a VIP stays at its resting height.
            Assert.Equal(vip ? 0 : -inkOffCentre, lift, 0.001f);
        });
    }
}
