namespace Engine.Physics;

/// <summary>A component that hears when a collider of its object starts touching another collider.</summary>
public interface IContactEnter2D
{
    /// <summary>
    /// Called in the physics step in which the two first overlap (also when they were made
    /// overlapping), once per pair until they part. <paramref name="other"/> is the collider touched.
    /// </summary>
    void OnContactEnter2D(Collider2D other);
}
