using MarvoZindo.Service.Spin;
using Xunit.Abstractions;

namespace MarvoZindo.Tests.Journeys;

/// <summary>The x10 stake beside the tokens' plate, and the auto-spin hint at the foot of the machine.</summary>
public sealed class SlotMachineLayoutJourneys(ITestOutputHelper output)
{
    /// <summary>A gap that a player sees, in world units.</summary>
    private const float ClearAir = 0.15f;

    /// <summary>How far the x10 stake keeps under the top of the tokens' plate, flush with the foot of the reels' frame.</summary>
    private const float FrameAir = 0.06f;

    /// <summary>How far the hint's plate keeps above the screen's bottom edge.</summary>
    private const float FootMargin = 0.03f;

    /// <summary>The narrowest phone, a view just narrower than the machine's full size, the default screen and the widest tablet.</summary>
    public static TheoryData<int, int> Screens() =>
        new()
        {
            { 1080, 2529 },
            { 1080, 2200 },
            { 1440, 2560 },
            { 1440, 1800 },
        };

    /// <summary>
    /// At the top of its pulse the x10 stake keeps clear air from the tokens' plate, the plus on its gauge, the x3
    /// stake under it, the menu's toggle and the screen's edge, and stands under the reels' frame, at rest and while a
    /// spin lowers the machine; so does the x3 stake from the menu's toggle; the hint under the spin button, its plate
    /// and its letters, stays inside the screen at both heights.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void The_x10_stake_keeps_clear_and_the_hint_stays_whole_at_rest_and_while_a_spin_runs(int width, int height)
    {
        using var phone = new Phone(SeedStage.Social) { Language = "es", ScreenSize = (width, height) };
        var figures = new List<string>();
        phone.Launch(game =>
        {
            game.EnterSlots(player => (player.Wallet.Tokens, player.Wallet.Gold) = (75, 1200));
            game.Wait(2);
            Label hint = Assert.Single(
                game.Slots.Node.AllBelow<Label>(),
                label => label.PlainText == ModelTexte.GetTexte(AutoSpinHint)
            );
            Measure("at rest");
            game.SpinFor(Symbol.Attack, Symbol.Shield, Symbol.Shield);
            game.Wait(0.5f);
            Assert.True(game.Slots.Spinning && !game.Slots.HeaderAffiche);
            Measure("while a spin runs");

            void Measure(string when)
            {
                Rect view = Camera.View;
                Rect stake = AtTopOfPulse(Button("StakeX10")),
                    tokens = Ink(Picture("AtlasSpin/machine/plate")),
                    x3 = AtTopOfPulse(Button("StakeX3")),
                    toggle = AtTopOfPulse(HUDZindo.BoutonOpenCloseTransform!);
                (string, Rect)[] neighbours =
                [
                    ("the tokens' plate", tokens),
                    ("the plus", AtTopOfPulse(Button("MoreTokens"))),
                    ("the x3 stake", x3),
                    ("the menu's toggle", toggle),
                ];
                string line =
                    $"{width}x{height} {when}: x10 {Show(stake)} clear of the edge by {view.Right - stake.Right:0.000}";
                foreach (var (name, ink) in neighbours)
                    line += $", of {name} by {Gap(stake, ink):0.000}";
                line +=
                    $", under the frame by {tokens.Top - stake.Top:0.000}; x3 clear of the toggle by {Gap(x3, toggle):0.000}";
                Rect plate = Ink(Picture("AtlasSpin/machine/hint")),
                    letters = hint.TextBounds.Transformed(hint.Node.Matrix);
                line +=
                    $"; the hint's plate {plate.Bottom - view.Bottom:0.000} and letters {letters.Bottom - view.Bottom:0.000} above the foot";
                figures.Add(line);

                Assert.True(view.Right - stake.Right >= ClearAir && stake.Top <= view.Top, line);
                foreach (var (name, ink) in neighbours)
                    Assert.True(Gap(stake, ink) >= ClearAir, $"{line}: too near {name}");
                Assert.True(tokens.Top - stake.Top >= FrameAir, $"{line}: against the reels' frame");
                Assert.True(Gap(x3, toggle) >= ClearAir, $"{line}: x3 too near the menu's toggle");
                Assert.True(plate.Bottom >= view.Bottom + FootMargin && letters.Bottom > plate.Bottom, line);
                Assert.True(plate.Left >= view.Left && plate.Right <= view.Right, line);
            }
        });
        figures.ForEach(output.WriteLine);
    }

    /// <summary>
    /// On the narrowest phone, in each language, the hint's pill hugs its letters and keeps clear air from the menu's
    /// toggle at rest and while a spin lowers the machine; auto-spin empties the hint and hides its pill with it, and
    /// stopping auto-spin shows both again.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("es")]
    public void The_hint_s_pill_keeps_clear_of_the_toggle_and_goes_with_its_text_while_auto_spin_runs(string language)
    {
        using var phone = new Phone(SeedStage.Social) { Language = language, ScreenSize = (1080, 2529) };
        var figures = new List<string>();
        phone.Launch(game =>
        {
            game.EnterSlots(player => (player.Wallet.Tokens, player.Wallet.Gold) = (75, 1200));
            game.Wait(2);
            string text = ModelTexte.GetTexte(AutoSpinHint);
            Label hint = Assert.Single(game.Slots.Node.AllBelow<Label>(), label => label.PlainText == text);
            SpriteView pill = Picture("AtlasSpin/machine/hint");
            Measure("at rest");
            game.SpinFor(Symbol.Attack, Symbol.Shield, Symbol.Shield);
            game.Wait(0.5f);
            Assert.True(game.Slots.Spinning && !game.Slots.HeaderAffiche);
            Measure("while a spin runs");
            game.FinishSpin();
            game.Wait(3);

            BoutonSprite spin = game.Slots.Node.AllBelow<BoutonSprite>().Single(button => button.LongPress != null);
            game.EditPlayer(player => player.State<SpinState>().NextReels = [Symbol.Gold, Symbol.Gems, Symbol.Rum]);
            game.Hold(spin, 0.8f);
            Assert.True(game.Slots.AutoSpin);
            Assert.Equal(("", false), (hint.Text, pill.Node.ActiveInTree));
            game.EditPlayer(player => player.State<SpinState>().NextReels = [Symbol.Gold, Symbol.Gems, Symbol.Rum]);
            game.Wait(1);
            Assert.False(pill.Node.ActiveInTree);
            game.Tap(spin);
            Assert.False(game.Slots.AutoSpin);
            Assert.Equal((text, true), (hint.PlainText, pill.Node.ActiveInTree));
            game.FinishSpin();
            game.Wait(3);
            Measure("after auto-spin");

            void Measure(string when)
            {
                Rect toggle = AtTopOfPulse(HUDZindo.BoutonOpenCloseTransform!),
                    plate = Ink(pill),
                    letters = Ink(hint);
                string line =
                    $"{language} {when}: the pill {Show(plate)} clear of the toggle by {Gap(plate, toggle):0.000}, "
                    + $"past the letters by {letters.Left - plate.Left:0.000} and {plate.Right - letters.Right:0.000}";
                figures.Add(line);
                Assert.True(pill.Node.ActiveInTree, line);
                Assert.True(Gap(plate, toggle) >= ClearAir, line);
                Assert.InRange(letters.Left - plate.Left, 0.05f, 0.3f);
                Assert.InRange(plate.Right - letters.Right, 0.05f, 0.3f);
            }
        });
        figures.ForEach(output.WriteLine);
    }

    private const int AutoSpinHint = 617;

    private static Node Button(string name) =>
        Assert
            .Single(World.FindAll<BoutonSprite>(), button => button.Node.Name == name && button.Node.ActiveInTree)
            .Node;

    private static SpriteView Picture(Sprite sprite) =>
        Assert.Single(World.FindAll<SpriteView>(), view => view.Sprite == sprite);

    /// <summary>A button's face grown about its pivot from the scale it shows now to the top of its pulse or hover.</summary>
    private static Rect AtTopOfPulse(Node button)
    {
        float growth = 1;
        if (button.Get<ButtonBase>() is { ScaleInitial.X: > 0 } face)
            growth = face.ScaleInitial.X / button.ScaleX * Math.Max(face.DoScale ? face.SizeForScale : 1, face.Over);
        Rect ink = button
            .AllBelow<Visual>()
            .Where(visual => visual.Alpha > 0 && visual.Node.ActiveInTree && IsFace(visual))
            .Select(Ink)
            .Aggregate((a, b) => a.Union(b));
        Vector3 about = button.ToWorld(Vector3.Zero);
        return new(
            about.X + (ink.Left - about.X) * growth,
            about.Y + (ink.Bottom - about.Y) * growth,
            about.X + (ink.Right - about.X) * growth,
            about.Y + (ink.Top - about.Y) * growth
        );
    }

    // The sparkles about a stake that offers more are light, not its face.
    private static bool IsFace(Visual visual) =>
        visual switch
        {
            Emitter => false,
            SpriteView { Sprite: { } sprite } => !sprite.Id.StartsWith("AtlasFXCommons/", StringComparison.Ordinal),
            Label label => label.Characters.Length > 0,
            _ => true,
        };

    private static Rect Ink(Visual visual) =>
        visual switch
        {
            SpriteView view => view.Painted.Transformed(view.Node.Matrix),
            Label label => label.TextBounds.Transformed(label.Node.Matrix),
            _ => visual.WorldBounds,
        };

    /// <summary>How far apart two rectangles stand; less than nought by how deep they overlap.</summary>
    private static float Gap(Rect a, Rect b) =>
        Math.Max(Math.Max(a.Left - b.Right, b.Left - a.Right), Math.Max(a.Bottom - b.Top, b.Bottom - a.Top));

    private static string Show(Rect rect) =>
        $"({rect.Left:0.00}, {rect.Bottom:0.00})-({rect.Right:0.00}, {rect.Top:0.00})";
}
