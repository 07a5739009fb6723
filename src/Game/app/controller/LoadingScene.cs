/*
 * Creates the game's lasting components, each on a node that is kept when scenes change.
 */
namespace MarvoZindo.Game.App;

/// <summary>The first scene: the objects that then last as long as the game runs.</summary>
[Template("Scenes/Loading")]
public sealed class LoadingScene : Component
{
    protected override void OnCreate()
    {
        Keep(new ResolutionUtils());
        Keep(new AtlasLoader());
        Keep(new SFXManager());
        Keep(new MusicManager());
        Keep(new ScreenLoader());
        Keep(new TchouTchou());
        Keep(new AffichageInfos());
        Keep(new PopUpManager());
        Keep(new VueBoutiqueGems());
        Keep(new NotifAttaque());
        Keep(new AttributionProvider());
        Keep(new FIX_8322());
        // Added last, since its start-up relies on others in this list, such as AtlasLoader,
        // TchouTchou and ScreenLoader.
        Keep(new GameController());
    }

    private static void Keep(Component component) => World.Add(component).Node.KeepAcrossScenes();
}
