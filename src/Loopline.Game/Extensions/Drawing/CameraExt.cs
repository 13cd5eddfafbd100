namespace Vantrel;

/// <summary>Which layers a camera draws, by mask or by layer name.</summary>
public static class CameraExt
{
    extension(Camera cam)
    {
        public void LayerCullingShow(int layerMask) => cam.CullingMask |= layerMask;

        public void LayerCullingShow(string layer) => cam.LayerCullingShow(LayerExtension.MaskOf(layer));

        public void LayerCullingHide(int layerMask) => cam.CullingMask &= ~layerMask;

        public void LayerCullingHide(string layer) => cam.LayerCullingHide(LayerExtension.MaskOf(layer));

        /// <summary>Whether the camera draws any of the mask's layers.</summary>
        public bool LayerCullingIncludes(int layerMask) => (cam.CullingMask & layerMask) != 0;

        public bool LayerCullingIncludes(string layer) => cam.LayerCullingIncludes(LayerExtension.MaskOf(layer));

        public void LayerCullingToggle(int layerMask) => cam.CullingMask ^= layerMask;

        public void LayerCullingToggle(string layer) => cam.LayerCullingToggle(LayerExtension.MaskOf(layer));

        /// <summary>Switching on changes nothing while the camera already draws one of the layers.</summary>
        public void LayerCullingToggle(int layerMask, bool isOn)
        {
            if (!isOn)
            {
                cam.LayerCullingHide(layerMask);
            }
            else if (!cam.LayerCullingIncludes(layerMask))
            {
                cam.LayerCullingShow(layerMask);
            }
        }

        public void LayerCullingToggle(string layer, bool isOn) => cam.LayerCullingToggle(LayerExtension.MaskOf(layer), isOn);
    }
}
