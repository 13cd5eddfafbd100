namespace Vantrel;

/// <summary>Orders colliders by the distance of their objects, and switches them in bulk. Equally far ones keep their order.</summary>
public static class ColliderExt
{
    extension<T>(IEnumerable<T> colliders)
        where T : Collider
    {
        public T GetClosestCollider(Vector3 originPosition) => colliders.GetNClosestCollider(originPosition, 0);

        public T GetFurthestCollider(Vector3 originPosition) => colliders.GetNFurthestCollider(originPosition, 0);

        /// <summary>Counted from 0; beyond the last, the closest.</summary>
        public T GetNClosestCollider(Vector3 originPosition, int n) => PlaceOrFirst([.. colliders.OrderBy(DistanceFrom<T>(originPosition))], n);

        /// <summary>Counted from 0; beyond the last, the furthest.</summary>
        public T GetNFurthestCollider(Vector3 originPosition, int n) =>
            PlaceOrFirst([.. colliders.OrderByDescending(DistanceFrom<T>(originPosition))], n);
    }

    extension(Collider[] colliders)
    {
        public Collider[] FilterCollider(string filterTag) => colliders.FindAll(collider => collider.SceneObject.Tag == filterTag);

        public void DisableAllColliders() => colliders.ForEach(collider => collider.IsEnabled = false);

        public void EnableAllColliders() => colliders.ForEach(collider => collider.IsEnabled = true);

        public void SetAllCollidersTrigger(bool isTrigger) => colliders.ForEach(collider => collider.IsTrigger = isTrigger);
    }

    private static Func<T, float> DistanceFrom<T>(Vector3 origin)
        where T : Collider => collider => Vector3.DistanceSquared(collider.Transform.Position, origin);

    private static T PlaceOrFirst<T>(List<T> ordered, int n) => ordered[n < ordered.Count ? n : 0];
}
