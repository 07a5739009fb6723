/*
 * Lays out real labels in a sandboxed game and checks where their characters end up once a
 * component has bent, centred or animated them. The tests share a pattern: add a label, attach the
 * component to its node, let frames pass so that the layout is done, then read the quads from
 * label.Characters. The last test looks up the position of icons inside a text instead.
 */
namespace MarvoZindo.Tests.Ui;

public sealed class TextShapeTests
{
    [Fact]
    public void CentringPutsTheMiddleOfTheDrawnCapitalsOnTheBoxCentre() =>
        Phone.Sandbox(game =>
        {
            // Bottom alignment puts the capitals well below the centre, so the later shift to zero
            // can be told from text that was centred anyway.
            Label label = World.Add(Kit.Body(6, 3, 60).Aligned(TextAlign.Bottom));
            label.Text = "HEH";
            // The component starts switched off, which gives a measurement of the untouched layout
            // first.
            var centring = label.Node.Attach(new TextProVerticalCentered(label) { ApplyCentering = false });
            game.Frames();
            Assert.True(MiddleOfCapitals(label) < -0.5f);

            centring.ApplyCentering = true;
            game.Frames();
            Assert.Equal(0, MiddleOfCapitals(label), 1);

            static float MiddleOfCapitals(Label label)
            {
                // Takes the midpoint between the lowest bottom edge and the highest top edge.
                // Invisible characters are left out since their quads would distort it, and with
                // no visible character Min throws.
                var quads = label.Characters.ToArray().Where(c => c.IsVisible).Select(c => c.Quad).ToList();
                return (quads.Min(quad => quad.BottomLeft.Y) + quads.Max(quad => quad.TopLeft.Y)) / 2;
            }
        });

    [Fact]
    public void ACylinderKeepsEveryCharacterOnItsRadiusWithTheMiddleInFront() =>
        Phone.Sandbox(game =>
        {
            Label label = World.Add(Kit.Line(Lettering.White, 60, 8, "PIECES OF EIGHT"));
            label.Node.Attach(new TextProOnACylinder(label) { m_radius = 3 });
            game.Frames();

            var centres = label.Characters.ToArray().Where(c => c.IsVisible).Select(c => c.Quad.Center).ToList();
            // The cylinder's axis is vertical, so the distance from it is measured in X and Z and
            // leaves out the height.
            Assert.All(centres, centre => Assert.Equal(3, new Vector2(centre.X, centre.Z).Length(), 2));
            Vector3 middle = centres.MinBy(centre => Math.Abs(centre.X));
            Assert.True(middle.Z > 2.9f);
            // On a radius of 3, Z below 2.5 means more than 1.65 to the side, which shows that the
            // line wraps round instead of just moving forward.
            Assert.Contains(centres, centre => centre.Z < 2.5f);
        });

    [Fact]
    public void AnExponentialCurveTiltsEachCharacterWithTheSlopeUnderIt() =>
        Phone.Sandbox(game =>
        {
            Label label = World.Add(Kit.Line(Lettering.White, 60, 8, "HHHHHHHH"));
            label.Node.Attach(new TextProOnAExp(label) { m_expBase = 1.5f });
            game.Frames();

            var quads = label.Characters.ToArray().Where(c => c.IsVisible).Select(c => c.Quad).ToList();
            // The expected tilts are arctangents of positive slopes, so -1 lies below the first of
            // them.
            float lastTilt = -1;
            foreach (TextQuad quad in quads)
            {
                Vector3 edge = quad.BottomRight - quad.BottomLeft;
                float tilt = MathF.Atan2(edge.Y, edge.X);
                float foot = (quad.BottomLeft.X + quad.BottomRight.X) / 2;
                // The slope of 1.5^x is ln(1.5) * 1.5^x. At x = 0 that is 0.405, a tilt of about
                // 0.385 radians.
                Assert.Equal(MathF.Atan(MathF.Log(1.5f) * MathF.Pow(1.5f, foot)), tilt, 1);
                Assert.True(tilt > lastTilt);
                lastTilt = tilt;
            }
        });

    [Fact]
    public void CharactersFadeInOneAfterAnother() =>
        Phone.Sandbox(game =>
        {
            Label label = World.Add(Kit.Line(Lettering.White, 40, 8, "ABCDEF"));
            label.Node.Attach(new CharacterWobble(label));
            game.Wait(0.5f);
            float[] alphas = [.. label.Characters.ToArray().Select(character => character.Color.A)];
            // Half a second catches the fade midway: the first three letters are at falling stages
            // and the fourth has not begun.
            Assert.True(alphas[0] > alphas[1] && alphas[1] > alphas[2] && alphas[3] == 0);
            Assert.True(label.Characters[3].Quad.Center.Z < 0);

            game.Wait(2.5f);
            Assert.All(label.Characters.ToArray(), character => Assert.Equal(1, character.Color.A, 2));
            Assert.All(label.Characters.ToArray(), character => Assert.Equal(0, character.Quad.Center.Z, 2));
        });

    [Fact]
    public void TheFirstIconOfAKindIsFoundInAText() =>
        Phone.Sandbox(game =>
        {
            // The label stands away from the origin so that a position that left out the label's
            // own would fail the check on Y.
            Label label = World.Add(Kit.Line(Lettering.White, 40, 8, "Win <sprite=1> and <sprite=5>").At(1, 2));
            game.Frames();
            Vector3 gold = FindPositionInText.FindFirstSprite(label, 1);
            Vector3 rum = FindPositionInText.FindFirstSprite(label, 5);
            Assert.True(rum.X > gold.X + 0.5f);
            Assert.Equal(gold, FindPositionInText.FindFirstSprite(label));
            // An icon that the text lacks gives the label's own position, not an error.
            Assert.Equal(label.Node.Position, FindPositionInText.FindFirstSprite(label, 7));
            Assert.InRange(gold.Y, 1.8f, 2.2f);
        });
}
