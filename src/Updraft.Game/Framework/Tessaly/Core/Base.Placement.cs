/*
 * Reads and writes the position, rotation and scale of the component's object through one set of
 * methods for widgets and world objects. The single-axis methods go through the vector ones,
 * except for z position, which goes through WorldObject and throws on a widget. Rotation takes x
 * and y from Tilt and z from the flat angle, and Euler converts to and from quaternions. The
 * tweens of this class use the same getters and setters, so a change here changes them too.
 */
namespace Tessaly;

// On a widget every position is the anchored one, and there is no z.
public partial class Base
{
    // A flat picture has no thickness, so this is only kept.
    private float _scaleZ = 1;

    public virtual void Unparent() => Object.SetParent(null);
    public virtual void SetSiblingIndex(int index) => Object.SiblingIndex = index;

    /// <summary>
    /// A widget reports z as 0 here, so that x and y can be changed one at a time through the whole
    /// vector.
    /// </summary>
    public virtual Vector3 GetPosition() => Object is Widget widget ? new(widget.Offset, 0) : new(Object.Position, Object.Depth);
    public virtual float GetPositionX() => GetPosition().X;
    public virtual float GetPositionY() => GetPosition().Y;
    /// <summary>
    /// Throws on a widget, where GetPosition would give a z of 0.
    /// </summary>
    public virtual float GetPositionZ() => WorldObject().Depth;

    /// <summary>
    /// On a widget this is the same Offset that GetPosition returns, so local and world positions
    /// do not differ there.
    /// </summary>
    public virtual Vector3 GetLocalPosition() =>
        Object is Widget widget ? new(widget.Offset, 0) : new(Object.LocalPosition, Object.LocalDepth);
    public virtual float GetLocalPositionX() => GetLocalPosition().X;
    public virtual float GetLocalPositionY() => GetLocalPosition().Y;
    public virtual float GetLocalPositionZ() => WorldObject().LocalDepth;

    public virtual Quaternion GetRotation() => Euler.ToQuaternion(GetEulerRotation());
    public virtual Quaternion GetLocalRotation() => Euler.ToQuaternion(GetLocalEulerRotation());
    /// <summary>
    /// The tilt is summed over the parents, while z comes from Object.Rotation as it is.
    /// Normalising then brings a tilt of -10 to 350.
    /// </summary>
    public virtual Vector3 GetEulerRotation() => Euler.Normalize(new(TiltOf(Object), Object.Rotation));
    public virtual Vector3 GetLocalEulerRotation() => Euler.Normalize(new(Object.Tilt, Object.LocalRotation));
    public virtual float GetRotationX() => GetEulerRotation().X;
    public virtual float GetRotationY() => GetEulerRotation().Y;
    public virtual float GetRotationZ() => GetEulerRotation().Z;
    public virtual float GetLocalRotationX() => GetLocalEulerRotation().X;
    public virtual float GetLocalRotationY() => GetLocalEulerRotation().Y;
    public virtual float GetLocalRotationZ() => GetLocalEulerRotation().Z;

    public virtual Vector3 GetScale() => new(Object.Scale, _scaleZ);
    public virtual float GetScaleX() => GetScale().X;
    public virtual float GetScaleY() => GetScale().Y;
    public virtual float GetScaleZ() => GetScale().Z;

    /// <summary>
    /// The z of the argument is dropped without an error on a widget; only the methods for z alone
    /// throw.
    /// </summary>
    public virtual void SetPosition(Vector3 position)
    {
        if (Object is Widget widget)
            widget.Offset = position.AsVector2();
        else
            (Object.Position, Object.Depth) = (position.AsVector2(), position.Z);
    }

    /// <summary>
    /// Reads the whole position, replaces one part and writes it back, so y and the depth keep
    /// their values.
    /// </summary>
    public virtual void SetPositionX(float x) => SetPosition(GetPosition() with { X = x });
    public virtual void SetPositionY(float y) => SetPosition(GetPosition() with { Y = y });
    public virtual void SetPositionZ(float z) => WorldObject().Depth = z;

    public virtual void SetLocalPosition(Vector3 position)
    {
        if (Object is Widget widget)
            widget.Offset = position.AsVector2();
        else
            (Object.LocalPosition, Object.LocalDepth) = (position.AsVector2(), position.Z);
    }

    public virtual void SetLocalPositionX(float x) => SetLocalPosition(GetLocalPosition() with { X = x });
    public virtual void SetLocalPositionY(float y) => SetLocalPosition(GetLocalPosition() with { Y = y });
    public virtual void SetLocalPositionZ(float z) => WorldObject().LocalDepth = z;

    /// <summary>
    /// The x angle comes from an arcsine and so lies between -90 and 90. The three angles can
    /// therefore differ from those the quaternion was built from and still mean the same
    /// orientation.
    /// </summary>
    public virtual void SetRotation(Quaternion rotation) => SetRotation(Euler.FromQuaternion(rotation));
    /// <summary>
    /// Tilt is kept relative to the parent, so the parents' sum comes off first. With 10 degrees of
    /// tilt above it, a wanted x of 30 is stored as 20, and GetEulerRotation adds up to 30 again.
    /// </summary>
    public virtual void SetRotation(Vector3 angles) =>
        (Object.Tilt, Object.Rotation) = (angles.AsVector2() - TiltOf(Object.Parent), angles.Z);
    public virtual void SetLocalRotation(Quaternion rotation) => SetLocalRotation(Euler.FromQuaternion(rotation));
    public virtual void SetLocalRotation(Vector3 angles) => (Object.Tilt, Object.LocalRotation) = (angles.AsVector2(), angles.Z);
    /// <summary>
    /// The two other angles are written back in normalised form: a z of -30 goes back as 330.
    /// </summary>
    public virtual void SetRotationX(float angle) => SetRotation(GetEulerRotation() with { X = angle });
    public virtual void SetRotationY(float angle) => SetRotation(GetEulerRotation() with { Y = angle });
    public virtual void SetRotationZ(float angle) => SetRotation(GetEulerRotation() with { Z = angle });
    public virtual void SetLocalRotationX(float angle) => SetLocalRotation(GetLocalEulerRotation() with { X = angle });
    public virtual void SetLocalRotationY(float angle) => SetLocalRotation(GetLocalEulerRotation() with { Y = angle });
    public virtual void SetLocalRotationZ(float angle) => SetLocalRotation(GetLocalEulerRotation() with { Z = angle });

    public virtual void SetScale(Vector3 scale) => (Object.Scale, _scaleZ) = (scale.AsVector2(), scale.Z);
    /// <summary>
    /// Sets z too, so GetScaleZ returns the same number.
    /// </summary>
    public virtual void SetScale(float scale) => SetScale(new Vector3(scale));
    public virtual void SetScale(float x, float y, float z) => SetScale(new Vector3(x, y, z));
    public virtual void SetScaleX(float x) => SetScale(GetScale() with { X = x });
    public virtual void SetScaleY(float y) => SetScale(GetScale() with { Y = y });
    public virtual void SetScaleZ(float z) => SetScale(GetScale() with { Z = z });

    /// <summary>
    /// Climbs until there is no parent and adds each axis on its own: x tilts of 5, 10 and 20 from
    /// the root down give 35 for the lowest object.
    /// </summary>
    private static Vector2 TiltOf(SceneObject? target) => target is null ? Vector2.Zero : target.Tilt + TiltOf(target.Parent);

    /// <summary>
    /// Guards the methods that deal with z position alone, so that a widget fails loudly instead of
    /// losing the value.
    /// </summary>
    private SceneObject WorldObject() => Object is Widget ? throw new NotImplementedException("A widget has no z.") : Object;
}
