namespace Updraft.Game.Content;

/// <summary>The world of the main scene, which the hub and the run share.</summary>
public static class Field
{
    /// <summary>The order matters: the screen is measured, then the cell, and only then does the ship start.</summary>
    public static SceneObject[] Build()
    {
        var camera = Sky.Camera(Stars.Far(), Stars.Middle(), Stars.Near());
        camera.AddChild(new CameraBounds(Edge, OuterBorder).Object);

        // The ship rises into the hub from below the screen.
        var follow = new CameraFollowY(camera) { StartOffset = -0.2f };
        return
        [
            camera.With(follow, new CameraSizeChange(camera, speed: 1), new DesirableFrameRate(), new BlockGenerator()),
            GameModes.Manager(),
            FieldEffects.Manager().Object,
            FieldEffects.Wave().Object,
        ];
    }

    private static SceneObject Edge(Side side) => new($"Edge {side}");

    private static SceneObject OuterBorder(Side side) => new($"Border {side}");
}
