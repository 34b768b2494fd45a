using System.Numerics;

namespace WhiskerHeights.Platform;

/// <summary>
/// Finds the top-most object under a canvas point: canvases from the highest sorting order
/// down, each from its last-drawn object back, then the world through the main camera. Only
/// raycast-target graphics (and, in the world, box colliders) take hits; masks cut hits off
/// outside their rect; groups that do not block raycasts let them through.
/// </summary>
internal sealed class Raycaster(GameRuntime runtime)
{
    private SceneObject? _canvasRoot;

    public SceneObject? Raycast(Vector2 canvasPoint, out Vector2 worldPoint)
    {
        var scene = runtime.Scene;
        var camera = scene.MainCamera;
        worldPoint = camera != null ? camera.CanvasToWorld(canvasPoint) : canvasPoint;

        var canvases = scene.Canvases;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (!canvas.IsActiveAndEnabled)
                continue;
            _canvasRoot = canvas.SceneObject;
            var above = canvas.SceneObject.Parent;
            var hit = HitUi(canvas.SceneObject, canvasPoint, above == null ? canvasPoint : above.InverseTransformPoint(canvasPoint), blocks: true);
            if (hit != null)
                return hit;
        }

        if (camera == null || !camera.IsActiveAndEnabled)
            return null;
        var roots = scene.Roots;
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            var hit = HitWorld(roots[i], worldPoint);
            if (hit != null)
                return hit;
        }
        return null;
    }

    // The point travels down the tree in each object's own space, so no hit test walks back up to the root.
    private SceneObject? HitUi(SceneObject node, Vector2 point, Vector2 inParent, bool blocks)
    {
        if (!node.ActiveInHierarchy)
            return null;
        var local = node.FromParentSpace(inParent);
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup { Enabled: true } group:
                    blocks = group.IgnoreParentGroups ? group.BlocksRaycasts : blocks && group.BlocksRaycasts;
                    break;
                case Mask { Enabled: true } when node.RectTransform is { } rt && !rt.WorldRect.Contains(point):
                    return null;
                case Canvas when node != _canvasRoot:
                    return null; // tested as a canvas of its own
            }
        }

        var children = node.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            var hit = HitUi(children[i], point, local, blocks);
            if (hit != null)
                return hit;
        }

        if (!blocks)
            return null;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { RaycastTarget: true, Live: true } g && g.HitLocal(local))
                return node;
        }
        return null;
    }

    private static SceneObject? HitWorld(SceneObject node, Vector2 inParent)
    {
        if (!node.ActiveInHierarchy || node.GetComponent<Canvas>() != null)
            return null;
        var local = node.FromParentSpace(inParent);
        var children = node.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            var hit = HitWorld(children[i], local);
            if (hit != null)
                return hit;
        }
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            bool hit = components[i] switch
            {
                BoxCollider2D { Live: true } box => box.Contains(local),
                Graphic { RaycastTarget: true, Live: true } g => g.HitLocal(local),
                _ => false,
            };
            if (hit)
                return node;
        }
        return null;
    }
}
