using System.Diagnostics.CodeAnalysis;

namespace Gambolia.Engine;

/// <summary>The words that let a scene or a template read as one nested expression.</summary>
public static class Building
{
    extension<T>(T entity)
        where T : Entity
    {
        /// <summary>Attaches behaviours and children, in order.</summary>
        public T With(params IEnumerable<Node> nodes)
        {
            foreach (var node in nodes)
            {
                entity.Add(node);
            }

            return entity;
        }

        public T Named(string name) => Set(entity, entity.Name = name);

        public T Tagged(string tag) => Set(entity, entity.Tag = tag);

        public T OnLayer(int layer) => Set(entity, entity.Layer = layer);

        public T At(float x, float y, float z = 0) => entity.At(new Vector3(x, y, z));

        public T At(Vector2 position) => entity.At(new Vector3(position, 0));

        public T At(Vector3 position) => Set(entity, entity.LocalPosition = position);

        /// <summary>Turned about z, as in 2D.</summary>
        public T Turned(float angle) => entity.Turned(Turn.Z(angle));

        public T Turned(float x, float y, float z) => entity.Turned(Turn.Euler(x, y, z));

        public T Turned(Quaternion rotation) => Set(entity, entity.LocalRotation = rotation);

        public T Scaled(float factor) => entity.Scaled(factor, factor, factor);

        public T Scaled(float x, float y, float z = 1) => Set(entity, entity.Scale = new Vector3(x, y, z));

        public T Faded(float opacity) => Set(entity, entity.Opacity = opacity);

        /// <summary>Inactive until something activates it.</summary>
        public T Hidden() => Set(entity, entity.Active = false);
    }

    /// <summary>Keeps a reference to a node from the middle of a tree.</summary>
    public static T As<T>(this T node, out T reference)
        where T : Node => reference = node;

    /// <summary>False for null and for a destroyed node: the test to make before using something that may be gone.</summary>
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    private static T Set<T, TValue>(T entity, TValue _) => entity;
}
