namespace MarvoZindo.Game.Treasure;

/// <summary>A panel of the cave's screen.</summary>
public interface ICaverne
{
    void Masquer();

    /// <summary>Fills the panel from the models and shows it.</summary>
    void Afficher();

    /// <summary>Lays the panel out for the screen's width and safe area.</summary>
    void AdapteScreen();

    void UpdateVueApresAchat();
}
