/*
 * Builds the monitor's cards as a prefab and hands them to a MonitorTurnImage on the root. Build
 * makes one child node per row of the card table, then assigns the nodes to that component's
 * fields by index. Every card is left active and in the same place, so choosing which one shows is
 * not done here.
 */
namespace Zorvex.Content;

/// <summary>
/// The monitor's pictures: one card per subject, in big outlined type on a panel of the subject's colour, so
/// that whose turn it is reads from the back of the deck.
/// </summary>
public static class MonitorImages
{
    private static readonly Vector2 CardSize = new(1.56f, 0.8f);

    /// <summary>
    /// The order is binding: Build reads these rows by position, so a row inserted or moved would
    /// put the wrong card in a field. The name also becomes the node's name.
    /// </summary>
    private static readonly (string Name, string Key, Color Ground, Color Ink)[] Cards =
    {
        ("Player", "STAGE_MONITOR_YOUR_TURN", StageLook.Amber, StageLook.Ink),
        ("Guide", "STAGE_MONITOR_HOST", StageLook.Teal, StageLook.Ink),
        ("Enemy", "STAGE_MONITOR_CALLER", StageLook.Acid, StageLook.Ink),
        ("OnAir", "STAGE_MONITOR_ON_AIR", StageLook.Magenta, StageLook.Paper),
        ("Rating", "STAGE_MONITOR_RATING", StageLook.Screen, StageLook.Paper),
        ("BetuGruum", "STAGE_MONITOR_CALLER", StageLook.Acid, StageLook.Ink),
        ("Vodoru", "STAGE_MONITOR_CALLER", StageLook.Acid, StageLook.Ink),
        ("Zarkos", "STAGE_MONITOR_CALLER", StageLook.Magenta, StageLook.Paper),
        ("Meteorite", "STAGE_MONITOR_CALLER", StageLook.Magenta, StageLook.Paper),
        ("Koyu", "STAGE_MONITOR_HOST", StageLook.Teal, StageLook.Ink),
    };

    public static readonly Prefab Template = new("MonitorImages", Build);

    private static Node Build(World world, Node? parent)
    {
        var root = world.CreateNode("MonitorImages", parent);
        var messages = world.Container.TryResolve<MessageInstaller.MessageDictionary>();
        var cards = new Node[Cards.Length];
        for (var i = 0; i < Cards.Length; i++)
        {
            var (name, key, ground, ink) = Cards[i];
            var card = root.AddChild(name);
            StageLook.Panel(card, "Ground", CardSize, ground);
            // The rating card's text is smaller and raised by 0.22, which leaves the lower part of
            // the 0.8 high card free.
            var rating = name == "Rating";
            var text = StageLook.Text(card, "Text", new Vector2(CardSize.X * 0.92f, rating ? 0.3f : 0.6f),
                rating ? 0.16f : 0.26f, ink);
            text.Node.LocalPosition = new Vector3(0f, rating ? 0.22f : 0f, -0.02f);
            // Looked up once, at building; without a dictionary or a matching message the key
            // itself is shown.
            text.Text = messages?.Message(key) ?? key;
            cards[i] = card;
        }

        root.Add(new MonitorTurnImage
        {
            playerImage = cards[0],
            guideImage = cards[1],
            enemyImage = cards[2],
            onAirImage = cards[3],
            ratingImage = cards[4],
            betuGruumImage = cards[5],
            vodoruImage = cards[6],
            zarkosImage = cards[7],
            meteoriteImage = cards[8],
            koyuImage = cards[9],
        });
        return root;
    }
}
