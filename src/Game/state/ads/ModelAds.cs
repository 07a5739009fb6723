namespace MarvoZindo.Game.State;

// TODO
public static partial class ModelAds
{
    public static void FromDataVideos(Dictionary<string, object?>? dic) { }

    public static int GemsEtape { get; set; }

    public static void PreloadAdRoues() { }
}
