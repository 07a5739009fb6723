/*
 * Builds the cave's screen once, with five panels spread over three hidden backdrops. The winners
 * and the gifts won share the entrance, the closed and the open cave share the hall, and the gift
 * in progress has the mine to itself.
 */
namespace MarvoZindo.Game.Treasure;

public sealed partial class vue_Caverne
{
    private readonly CaverneGagnants caverneGagnants;
    private readonly CaverneFermee caverneFermee;
    private readonly CaverneGagnee caverneGagnee;
    private readonly CaverneOuverte caverneOuverte;
    private readonly CaverneEnCours caverneEnCours;
    private readonly TutoForceAccesCaverne TutoForceAccesCaverne;

    public vue_Caverne()
    {
        Node fondCaverneFermee = Backdrop("AtlasCaverne/scenery/entrance");
        Node fondCaverneOuverte = Backdrop("AtlasCaverne/scenery/hall");
        Node fondCadeau = Backdrop("AtlasCaverne/scenery/mine");
        // Arguments are evaluated in order, so the winners' panel has to come before the tutorial,
        // which takes that panel's button.
        this.With(
            fondCaverneFermee,
            fondCaverneOuverte,
            fondCadeau,
            caverneGagnants = new(fondCaverneFermee),
            caverneFermee = new(fondCaverneOuverte),
            caverneGagnee = new(fondCaverneFermee),
            caverneOuverte = new(fondCaverneOuverte),
            caverneEnCours = new(fondCadeau),
            TutoForceAccesCaverne = new(caverneGagnants.boutonCaverne, isVueCaverne: true)
        );
    }

    private static Node Backdrop(Sprite scenery) =>
        Group(new SpriteView(scenery), Kit.Sparkles(7, 11, rate: 7)).At(0, 1).OnLayer(Layers.Fond).Hidden();
}
