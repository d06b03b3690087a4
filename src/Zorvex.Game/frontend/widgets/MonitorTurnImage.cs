namespace Zorvex;

/// <summary>The monitor's pictures, one per subject; at most one shows at a time.</summary>
public sealed class MonitorTurnImage : Component
{
    public Node? playerImage;
    public Node? guideImage;
    public Node? enemyImage;
    public Node? onAirImage;
    public Node? ratingImage;
    public Node? betuGruumImage;
    public Node? vodoruImage;
    public Node? zarkosImage;
    public Node? meteoriteImage;
    public Node? koyuImage;

    private Node?[] imageObjects = Array.Empty<Node?>();

    public enum ImageType
    {
        Player = 0,
        Guide = 1,
        Enemy = 2,
        OnAir = 3,
        Rating = 4,
        BetuGruum = 5,
        Vodoru = 6,
        Zarkos = 7,
        Meteorite = 8,
        Koyu = 9,
    }

    /// <summary>The picture on show, or -1.</summary>
    public int ActiveImage { get; private set; } = -1;

    /// <summary>Shows the picture of that type alone; a number outside the types hides them all.</summary>
    public void SetActiveImage(int type)
    {
        ActiveImage = -1;
        for (var i = 0; i < imageObjects.Length; i++)
        {
            if (imageObjects[i] is { } image && image.IsAlive())
            {
                image.SetActive(i == type);
                ActiveImage = i == type ? i : ActiveImage;
            }
        }
    }

    public void DisactiveAll() => SetActiveImage(-1);

    protected override void Awake()
    {
        imageObjects = new[]
        {
            playerImage, guideImage, enemyImage, onAirImage, ratingImage, betuGruumImage, vodoruImage, zarkosImage,
            meteoriteImage, koyuImage,
        };
        DisactiveAll();
    }
}
