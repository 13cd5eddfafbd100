using System.Diagnostics.CodeAnalysis;

namespace Vantrel;

/// <summary>Helpers on scene objects: activity, layers, hierarchy, components and transform values.</summary>
public static partial class SceneObjectExt
{
    public static void SetActiveIfNotNull(this SceneObject? self, bool isActive) => self?.SetActive(isActive);

    public static bool IsNullOrInactive([NotNullWhen(false)] this SceneObject? self) => self is not { IsActive: true };

    public static bool IsNotNullOrInactive([NotNullWhen(true)] this SceneObject? self) => !self.IsNullOrInactive();

    public static void EnableObjs(this SceneObject[] array, bool doEnable) => array.SetAllActive(doEnable);

    extension(SceneObject self)
    {
        public void SetActiveChildren(bool isActive) => self.Transform.SetActiveChildren(isActive);

        /// <summary>Passes through the opposite state, so the handlers run even if the object was in this one already.</summary>
        public void ToggleActive(bool isActive)
        {
            self.SetActive(!isActive);
            self.SetActive(isActive);
        }

        public void Reset() => self.Transform.Reset();

        public void DontDestroyOnLoad() => self.IsKeptAcrossScenes = true;

        public void DestroyObject() => self.DestroyNow();

        /// <summary>With <paramref name="includeChild"/> the descendants follow, but whatever is inactive keeps its layer.</summary>
        public void SetLayer(string layerName, bool includeChild = false)
        {
            foreach (var item in includeChild ? self.Subtree(includeInactive: false) : [self])
            {
                item.Layer = Layers.Named(layerName);
            }
        }

        /// <summary>Reaches inactive descendants too.</summary>
        public void SetLayerRecursively(int layer) => self.Subtree(includeInactive: true).ForEach(item => item.Layer = layer);

        public void SetLayerRecursively(string layerName) => self.SetLayerRecursively(Layers.Named(layerName));
    }
}
