/*
 * Selects the Besoin popup whichever TypeBesoin is given, as the constructor hands the base class
 * that popup type alone.
 */
namespace MarvoZindo.Game.Menu;

// TODO
public sealed class Data_PasAssezDe : AbsPopupData
{
    public enum TypeBesoin
    {
        Gem,
        Rhum,
        Rhum1,
        Rhum2,
        Rhum3,
        Rhum4,
        Jeton,
        Jeton1,
        Jeton2,
        Jeton3,
        Jeton4,
        Gold,
        Tirelire,
    }

    public Data_PasAssezDe(TypeBesoin type, int recompense)
        : base(PopUpManager.typePopUps.Besoin) { }
}
