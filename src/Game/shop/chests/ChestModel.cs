/*
 * Assembles a chest from sprite pieces and animates it with two clips. Open plays CoffreOuvre,
 * which shakes and squashes the chest, swaps the lid for the raised piece and the hoard, and runs
 * on into the looping CoffreOuvert; StayOpen goes straight to that loop. Picture names the shut
 * chest's single sprite without building any pieces.
 */
namespace MarvoZindo.Game.Shop;

/// <summary>One of the three chests, standing on its origin and about 3 units wide, with the clips that open it.</summary>
public sealed class ChestModel : Component
{
    /// <summary>
    /// Has to match the length of Sheets, whose valid indexes are 0 to 2.
    /// </summary>
    public const int Kinds = 3;
    /// <summary>
    /// The moment in CoffreOuvre at which several tracks meet: the lid, flattened to 0.4 of its
    /// height, vanishes as the raised piece appears at 0.3 of its own and springs to full height by
    /// 0.7.
    /// </summary>
    private const float Burst = 0.4f;

    private static readonly string[] Sheets = ["wood", "gold", "divine"];

    private readonly ClipPlayer player;

    public ChestModel(int index)
    {
        SpriteView raised = Piece("raised").Hidden();
        SpriteView hoard = Piece("hoard").Hidden();
        SpriteView lid = Piece("lid");
        Node chest = Group(raised, hoard, Piece("body"), lid);
        player = new ClipPlayer(
            new Clip("CoffreOuvre", 0.8f)
                .Angle(chest, (0, 0), (0.06f, 5), (0.13f, -5), (0.2f, 6), (0.27f, -4), (0.33f, 0))
                .ScaleY(chest, (0, 1), (0.3f, 0.86f), (Burst, 1.14f), (0.7f, 1, OutBack))
                .ScaleX(chest, (0, 1), (0.3f, 1.08f), (Burst, 0.94f), (0.7f, 1, OutBack))
                .ScaleY(lid, (0, 1), (0.3f, 1), (Burst, 0.4f))
                .ScaleY(raised, (0, 0.3f), (Burst, 0.3f), (0.7f, 1, OutBack))
                .Show(lid, (0, true), (Burst, false))
                .Show(raised, (0, false), (Burst, true))
                .Show(hoard, (0, false), (Burst, true))
                .Then("CoffreOuvert"),
            new Clip("CoffreOuvert", 2.4f)
                .Looping()
                .Breathe(raised, 0.02f)
                .Show(lid, (0, false))
                .Show(raised, (0, true))
                .Show(hoard, (0, true))
        )
        {
            // Keeps the chest shut until Open or StayOpen is called.
            PlayOnEnable = false,
        };
        this.With(chest).Having(player);

        SpriteView Piece(string name) => SpriteView.Piece($"AtlasCoffres/{Sheets[index]}/{name}");
    }

    /// <summary>The shut chest as one picture, centred.</summary>
    public static Sprite Picture(int index) => $"AtlasCoffres/{Sheets[index]}/shut";

    public void Open() => player.Play("CoffreOuvre");

    /// <summary>
    /// Needs no Open before it, as the loop's own tracks hide the lid and show the raised piece and
    /// the hoard.
    /// </summary>
    public void StayOpen() => player.Play("CoffreOuvert");
}
