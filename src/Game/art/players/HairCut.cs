namespace QuenzilGames.Art;

/// <summary>The hair styles; each changes the head's silhouette.</summary>
public enum HairCut
{
    Ponytail,
    Bun,
    LongStraight,
    Bob,
    AfroPuff,
    Braids,
    ShortCrop,
    Curls,
    Pigtails,
    LongWavy,
    Pixie,
    HeadbandPonytail,
    Buzz,
    Mohawk,
    SidePart,
    Afro,
    Locs,
    HighTop,
    Cornrows,
    CurlyTop,
    BaldHeadband,
    ManBun,
    Spiky,
}
