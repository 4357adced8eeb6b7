using Updraft.Game.Patterns;
using Updraft.Game.Run;

namespace Updraft.Game.Content;

/// <summary>The world of the main scene, which the hub and the run share.</summary>
public static class Field
{
    /// <summary>The order matters: the screen is measured, then the cell, and only then does the ship start.</summary>
    public static SceneObject[] Build()
    {
        var camera = new Camera { Background = Palette.Ink };
        var stars = new Parallax(
            camera,
            menu: new(Stars.Far(), Stars.Middle(), Stars.Near()),
            run: new(Stars.Far(pace: 2), Stars.Middle(pace: 3), Stars.Near(pace: 3)));
        camera.AddChild(new Sky(camera).Holding(stars.Object));
        camera.AddChild(new CameraBounds(ShipTemplate.Edge, ShipTemplate.Zone).Object);

        // The ship rises into the hub from below the screen.
        var follow = new CameraFollowY(camera) { StartOffset = -0.2f };
        return
        [
            camera.With(follow, new CameraSizeChange(camera, speed: 1), new DesirableFrameRate(), new BlockGenerator()),
            .. ShipTemplate.Build(follow, ShipAbilities.MainGun),
            GameModes.Manager().With(new DestroyPatternDistancePlayer(distanceLimit: 3)),
            FieldEffects.Manager().Object,
            FieldEffects.Wave().Object,
        ];
    }
}
