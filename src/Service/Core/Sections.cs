/*
 * Names the data objects that handlers ask for, as LinkFeature does through Call.Show.
 * Routes.Describe compares names exactly, so one that no feature registered gives an empty reply,
 * not an error.
 */
namespace MarvoZindo.Service;

/// <summary>The names of the data objects that several replies carry.</summary>
public static class Sections
{
    public const string Player = "data_joueur";
    public const string Zindo = "data_zindo";
    public const string Treasure = "data_tresor";
    public const string Spin = "data_spin";
    public const string Wheel = "data_roue";
    public const string Shop = "data_boutique";
    public const string Collection = "data_collection";
    public const string BuyBack = "data_rachat_puzzle";
    public const string Video = "data_video";
    public const string Ads = "info_ads";
    public const string Profile = "ugc_infos";
}
