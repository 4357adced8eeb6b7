/*
 * Builds the focus layer's widgets: the dimming parent, the holder for the hole markers, and the
 * passer that fills that holder from the Hole template.
 */
namespace Updraft.Game.Progression;

public sealed partial class UIFocus
{
    public UIFocus()
        : base(keepAcrossSceneLoads: false)
    {
        var holes = new Widget("Holes");
        _passer = new HoleRaycastPasser(new Template<Widget>(Hole), holes);
        _layer = new Widget("Focus")
        {
            CatchesPointer = true,
            Components = [_passer],
            Children = [_dim = new Widget("Dim"), holes],
        };
        // The passer answers false over a live target, so the layer lets that press through and
        // takes the others.
        _layer.HitFilter = _passer.IsRaycastLocationValid;
        AttachTo(_layer);
    }

    /// <summary>A bright rim that breathes around the control to press.</summary>
    private static Widget Hole() => new("Hole")
    {
        Children =
        [
            new Halo(Palette.Gold, strength: 0.6f) { Place = Place.Fill(-60) },
            new Picture(Shapes.RoundedOutline) { Color = Palette.Gold, Place = Place.Fill(-6) },
        ],
    };
}
