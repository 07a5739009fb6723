namespace MarvoZindo.Game.App;

/// <summary>The scenes, by number.</summary>
public enum Scene
{
    Loading,
    Zindo,
    Caverne,
    Menu,
    Carte,
    Spin,
    Bateau,
    Collections,
    Vide,
    Roues,
}
