using MarvoZindo.Service.Shop;
using MarvoZindo.Service.Spin;

namespace MarvoZindo.Tests.Journeys;

/// <summary>The offer badge in the slot machine's top left corner, above the shield tray.</summary>
public sealed class SpinBadgeJourneys
{
    public static TheoryData<int, int> Screens =>
        new()
        {
            { 1080, 2529 },
            { 1080, 1920 },
            { 1188, 2112 },
            { 1440, 1800 },
        };

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_welcome_badge_leaves_the_shield_label_readable(int width, int height)
    {
        using var phone = new Phone(SeedStage.Social) { ScreenSize = (width, height) };
        phone.Launch(game =>
        {
            game.LogIn();
            int end = ModelPrincipal.GetTimeStamp() + 2 * 86400;
            game.EditPlayer(player =>
            {
                player.State<ShopState>().WelcomeEnds = end;
                player.State<SpinState>().Shields = 0;
            });
            ModelJoueur.PartiesGagnees = ParamsBoutique.partie_gagne_min_welcome_pack + 1;
            ActionsBoutique.MajBoutique(force: true);
            game.GoTo(Scene.Spin);
            game.ClosePopups();
            game.Wait(2);
            float view = ResolutionUtils.SpriteViewWidth;
            PastillePromo badge = Assert.Single(World.FindAll<PastillePromo>());
            Rect ink = Ink(badge.Node);
            Rect caption = game.Slots.Node.AllBelow<Label>().Single(IsShieldLabel).WorldBounds;
            Assert.False(ink.Overlaps(caption), $"at {view:0.00} the badge {ink} covers the shield label {caption}");
            foreach (string neighbour in (string[])["Leave", "Chest", "LogBook"])
            {
                Rect bounds = Ink(Assert.Single(game.Tappable(), button => button.Name == neighbour));
                Assert.False(ink.Overlaps(bounds), $"at {view:0.00} the badge {ink} meets {neighbour} {bounds}");
            }
            Assert.True(
                ink.Left >= Camera.View.Left && ink.Top <= Camera.View.Top,
                $"the badge {ink} leaves the view {Camera.View}"
            );
        });
    }

    private const int NoShieldText = 854;

    private static bool IsShieldLabel(Label label) => label.PlainText == ModelTexte.GetTexte(NoShieldText);

    // What is drawn opaque: the soft glow that a badge stands on and its hidden showers are left out.
    private static Rect Ink(Node node) =>
        node.AllBelow<Visual>()
            .Where(visual => visual is not Emitter && !IsGlow(visual))
            .Select(visual => visual.WorldBounds)
            .Aggregate((a, b) => a.Union(b));

    private static bool IsGlow(Visual visual) =>
        visual is SpriteView { Sprite: { } sprite }
        && sprite.Id.StartsWith("AtlasFXCommons/", StringComparison.Ordinal);
}
