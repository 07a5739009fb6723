namespace MarvoZindo.Service;

/// <summary>The actions of the service, under the numbers that the client knows them by.</summary>
public enum Api
{
    Init,
    Login,
    Shop,
    Link,
    Texts,
    Zindo,
    Ping,
    Spin,
    Push,
    Language,
    Treasure,
    Messages,
    Fishing,
    Winners,
    Cave,
    Ranking,
    Collections,
    Tracking,
    Rewards,
    Wheels,
    AfterProfile,
    BuyBack,
    Attribution,
    Social,
    Videos,
}
