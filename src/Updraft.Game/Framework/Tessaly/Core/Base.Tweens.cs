/*
 * Builds the tweens that move, turn, scale and tint the component's object. Position and scale
 * tweens pair a getter with its setter from this class, so they work on widgets and world objects
 * alike, and an override of either takes part. Rotation goes through Turn, which blends angles in
 * its own way, and z position through MoveDepth, which needs a world object. Colour tweens come
 * from the picture itself and are null without one.
 */
namespace Tessaly;

// These tweens are not registered; hand them to Sequence for that. Their target is the component's object.
public partial class Base
{
    /// <summary>
    /// No target is set here or in OnFinish, unlike in the tweens of movement, rotation and scale.
    /// </summary>
    public virtual Timeline Delay(float delay) => new Timeline().Interval(delay);
    public virtual Timeline OnFinish(Action callback) => new Timeline().Callback(callback);

    /// <summary>
    /// On a widget the z of the end has no effect, because SetPosition drops it.
    /// </summary>
    public virtual Tween Move(Vector3 end, float duration) => Tween.To(GetPosition, SetPosition, end, duration).For(Object);
    /// <summary>
    /// Each write reads the position afresh and replaces only x, so a MoveY can run at the same
    /// time.
    /// </summary>
    public virtual Tween MoveX(float end, float duration) => Tween.To(GetPositionX, SetPositionX, end, duration).For(Object);
    public virtual Tween MoveY(float end, float duration) => Tween.To(GetPositionY, SetPositionY, end, duration).For(Object);
    /// <summary>
    /// WorldObject is evaluated during this call, so a widget throws here and not later, when the
    /// tween plays.
    /// </summary>
    public virtual Tween MoveZ(float end, float duration) => MoveDepth(WorldObject(), GetPositionZ, SetPositionZ, end, duration);

    public virtual Tween MoveLocal(Vector3 end, float duration) =>
        Tween.To(GetLocalPosition, SetLocalPosition, end, duration).For(Object);
    public virtual Tween MoveLocalX(float end, float duration) =>
        Tween.To(GetLocalPositionX, SetLocalPositionX, end, duration).For(Object);
    public virtual Tween MoveLocalY(float end, float duration) =>
        Tween.To(GetLocalPositionY, SetLocalPositionY, end, duration).For(Object);
    public virtual Tween MoveLocalZ(float end, float duration) =>
        MoveDepth(WorldObject(), GetLocalPositionZ, SetLocalPositionZ, end, duration);

    /// <summary>
    /// The quaternion becomes angles first, so the turn is blended axis by axis and not along the
    /// arc between two orientations.
    /// </summary>
    public virtual Tween Rotate(Quaternion end, float duration) => Rotate(Euler.FromQuaternion(end), duration);
    public virtual Tween Rotate(Vector3 end, float duration) => Turn(GetEulerRotation, SetRotation, end, duration);
    /// <summary>
    /// The y and z of the end are read when this is called, not when the tween starts. From (0, 0,
    /// 0), a RotateX to 90 followed by a RotateY to 90 built in the same Sequence call ends at (0,
    /// 90, 0), with x turned back.
    /// </summary>
    public virtual Tween RotateX(float angle, float duration) => Rotate(GetEulerRotation() with { X = angle }, duration);
    public virtual Tween RotateY(float angle, float duration) => Rotate(GetEulerRotation() with { Y = angle }, duration);
    public virtual Tween RotateZ(float angle, float duration) => Rotate(GetEulerRotation() with { Z = angle }, duration);

    public virtual Tween RotateLocal(Quaternion end, float duration) => RotateLocal(Euler.FromQuaternion(end), duration);
    public virtual Tween RotateLocal(Vector3 end, float duration) => Turn(GetLocalEulerRotation, SetLocalRotation, end, duration);
    /// <summary>
    /// As with RotateX, the two other local angles are fixed at the call and written on every step.
    /// </summary>
    public virtual Tween RotateLocalX(float angle, float duration) =>
        RotateLocal(GetLocalEulerRotation() with { X = angle }, duration);
    public virtual Tween RotateLocalY(float angle, float duration) =>
        RotateLocal(GetLocalEulerRotation() with { Y = angle }, duration);
    public virtual Tween RotateLocalZ(float angle, float duration) =>
        RotateLocal(GetLocalEulerRotation() with { Z = angle }, duration);

    public virtual Tween Scale(Vector3 end, float duration) => Tween.To(GetScale, SetScale, end, duration).For(Object);
    /// <summary>
    /// The end covers z as well, so the kept z scale moves along with x and y.
    /// </summary>
    public virtual Tween Scale(float end, float duration) => Scale(new Vector3(end), duration);
    public virtual Tween ScaleX(float end, float duration) => Tween.To(GetScaleX, SetScaleX, end, duration).For(Object);
    public virtual Tween ScaleY(float end, float duration) => Tween.To(GetScaleY, SetScaleY, end, duration).For(Object);
    public virtual Tween ScaleZ(float end, float duration) => Tween.To(GetScaleZ, SetScaleZ, end, duration).For(Object);

    /// <summary>Null when the object is not a picture.</summary>
    public virtual Tween? Fade(float endValue, float duration) => OwnPicture?.TweenAlpha(endValue, duration);

    /// <summary>Null when the object is not a picture.</summary>
    public virtual Tween? Color(Rgba endValue, float duration) => OwnPicture?.TweenColor(endValue, duration);

    /// <summary>
    /// The caller passes the object that WorldObject has already checked, and it becomes the
    /// tween's target.
    /// </summary>
    private static Tween MoveDepth(SceneObject target, Func<float> read, Action<float> write, float end, float duration) =>
        Tween.To(read, write, end, duration).For(target);

    /// <summary>
    /// The getters return angles from 0 up to 360, so a plain blend from 350 to 10 would go 340
    /// degrees backwards; LerpShortest is there to avoid that.
    /// </summary>
    private Tween Turn(Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration) =>
        new ValueTween<Vector3>(read, write, Euler.LerpShortest, end, duration).For(Object);
}
