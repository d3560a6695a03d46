namespace Wagonway.Geometry;

/// <summary>Tells movers whether they run into an obstacle.</summary>
public interface IHVStaticIndex
{
    void AddObject(IHVStaticObject o);

    void RemoveObject(IHVStaticObject o);

    /// <summary>Whether a circle is blocked after a movement, and if so, the push that the obstacle gives it.</summary>
    bool Query(Vector3 pos, float radius, Vector3 movement, out Vector3 resolveAfterMovement);

    void OnDrawGizmos();
}
