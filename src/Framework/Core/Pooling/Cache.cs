using System.Diagnostics.CodeAnalysis;

namespace Tavren.Framework.Managers;

/// <summary>Makes and removes short-lived objects. Callers need not know whether a template is pooled.</summary>
public static class Cache
{
    /// <summary>A placed copy of the template: from its pool if the scene has one, else a new one. Null without a template.</summary>
    /// <param name="active">False leaves a pooled copy inactive, and a new copy as its template is.</param>
    [return: NotNullIfNotNull(nameof(template))]
    public static GameObject? Spawn(GameObject? template, Vector3 position, Quaternion rotation, bool active = true)
    {
        if (!template.Exists())
        {
            Log.Error("Invalid object to spawn.");
            return null!;
        }

        var copy = GetCacheObject(template)?.Next() ?? template.Copy(position, rotation);
        copy.GetComponent<CacheBehavior>()?.IsCached = false;
        copy.Transform.SetPositionAndRotation(position, rotation);
        if (active)
            copy.SetActive(true);

        // An enable hook may have moved the copy back to where it once started.
        copy.Transform.SetPositionAndRotation(position, rotation);
        return copy;
    }

    /// <summary>Returns a pooled copy to its pool and destroys any other object. Returning a copy twice is harmless.</summary>
    public static void DestroyCache(GameObject? obj)
    {
        if (!obj.Exists())
            return;
        if (GetCacheObject(obj) is not { } pool)
        {
            obj.Destroy();
            return;
        }

        var marker = obj.RequireComponent<CacheBehavior>();
        if (marker.IsCached)
            return;
        marker.IsCached = true;
        pool.Free(obj);
        pool.RaiseCached(obj);
    }

    private static CacheObject? GetCacheObject(GameObject obj)
    {
        if (obj.GetComponent<CacheBehavior>() is not { } marker || !marker.Group.Exists())
            return null;

        foreach (var pool in marker.Group.Caches)
        {
            if (pool?.CacheId == marker.CacheId)
                return pool;
        }
        return null;
    }
}
