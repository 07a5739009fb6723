/*
 * Holds the made-up adverts that the ad panel can show, each with a picture, a backdrop colour, a
 * brand and a slogan. PretendPlacement picks one at random for each showing, so an entry added to
 * the list joins the draw without any other change.
 */
using static MarvoZindo.Device.DeviceLook;

namespace MarvoZindo.Device;

/// <summary>A made-up advertisement.</summary>
internal sealed record Advert(Sprite Picture, Color Backdrop, string Brand, string Slogan)
{
    /// <summary>
    /// Builds a new array on every read, so Say chooses the texts again each time instead of fixing
    /// them when the class is first used.
    /// </summary>
    public static Advert[] All =>
        [
            new(
                "AtlasDevice/adverts/peg-leg",
                Color.Hex(0x1595C8),
                Say("Peg & Sons", "Guibolle & Fils", "Pata & Hijos"),
                Say(
                    "Buy one leg, keep the other!",
                    "Une jambe achetée, gardez l'autre !",
                    "¡Compra una pata y quédate la otra!"
                )
            ),
            new(
                "AtlasDevice/adverts/crackers",
                Color.Hex(0x7B3FC4),
                Say("Polly Crackers", "Biscuits Coco", "Galletas Lorito"),
                Say(
                    "Nine parrots out of ten keep repeating it.",
                    "Neuf perroquets sur dix le répètent.",
                    "Nueve de cada diez loros lo repiten."
                )
            ),
            new(
                "AtlasDevice/adverts/kraken",
                Color.Hex(0xE2622B),
                Say("Kraken Ship Wash", "Lavage Kraken", "Lavados Kraken"),
                Say(
                    "Eight arms. No barnacles. Few sinkings.",
                    "Huit bras. Zéro coquillage. Peu de naufrages.",
                    "Ocho brazos. Cero percebes. Pocos naufragios."
                )
            ),
        ];
}
