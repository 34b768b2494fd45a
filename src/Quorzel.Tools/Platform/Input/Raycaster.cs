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
            var hit = HitUi(canvas.SceneObject, canvasPoint, blocks: true);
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

    private SceneObject? HitUi(SceneObject node, Vector2 point, bool blocks)
    {
        if (!node.ActiveInHierarchy)
            return null;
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
            var hit = HitUi(children[i], point, blocks);
            if (hit != null)
                return hit;
        }

        if (!blocks)
            return null;
        Vector2? local = null;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { RaycastTarget: true, Live: true } g)
            {
                local ??= node.InverseTransformPoint(point);
                if (g.HitLocal(local.Value))
                    return node;
            }
        }
        return null;
    }

    private static SceneObject? HitWorld(SceneObject node, Vector2 point)
    {
        if (!node.ActiveInHierarchy || node.GetComponent<Canvas>() != null)
            return null;
        var children = node.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            var hit = HitWorld(children[i], point);
            if (hit != null)
                return hit;
        }
        var components = node.Components;
        Vector2? local = null;
        for (int i = 0; i < components.Count; i++)
        {
            bool hit = false;
            switch (components[i])
            {
                case BoxCollider2D { Live: true } box:
                    local ??= node.InverseTransformPoint(point);
                    hit = box.Contains(local.Value);
                    break;
                case Graphic { RaycastTarget: true, Live: true } g:
                    local ??= node.InverseTransformPoint(point);
                    hit = g.HitLocal(local.Value);
                    break;
            }
            if (hit)
                return node;
        }
        return null;
    }
}
