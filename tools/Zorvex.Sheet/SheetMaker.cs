using Zorvex.Content;

namespace Zorvex.Sheet;

/// <summary>Lays out the sheet a request asks for: views of a figure, a motion strip or every pose.</summary>
internal sealed class SheetMaker
{
    private const int ModelTileWidth = 320;
    private const int ModelTileHeight = 480;

    private readonly SheetStudio studio;

    public SheetMaker(SheetStudio studio)
    {
        this.studio = studio;
    }

    public ContactSheet Make(SheetArguments arguments) => arguments.Subject switch
    {
        _ => Model(SheetCatalog.Figure(arguments.Subject)),
    };

    private ContactSheet Model(CastMember member)
    {
        var rig = Place(member);
        var sheet = new ContactSheet(SheetView.Model.Length, ModelTileWidth, ModelTileHeight);
        foreach (var view in SheetView.Model)
        {
            sheet.Add(studio.Shoot(view, rig.Build.Shape.Height, ModelTileWidth, ModelTileHeight));
        }

        return sheet;
    }

    private FigureRig Place(CastMember member)
    {
        var root = studio.Stage.AddChild(member.Name);
        return FigureRig.Spawn(root, member.Build(), member.Look);
    }
}
