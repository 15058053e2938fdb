/*
 * Turns a touching pair into ContactData along two routes that meet in Build. Of reads the
 * manifold the world's contact holds, while Between computes one from the two shapes and the
 * transforms passed in. Both hand over a normal running from the first body to the second, and
 * Build adds the relative velocity and fills in for an empty manifold.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AetherContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
using WorldManifold = nkast.Aether.Physics2D.Dynamics.Contacts.ContactSolver.WorldManifold;

namespace Quenzil.Engine.Physics;

/// <summary>Normal, points and relative velocity of two touching shapes, seen from the first.</summary>
internal static class ContactGeometry
{
    /// <summary>A contact the world keeps.</summary>
    public static ContactData Of(AetherContact contact)
    {
        contact.GetWorldManifold(out var normal, out var points);
        return Build(contact.FixtureA.Body, contact.FixtureB.Body, normal, points, contact.Manifold.PointCount);
    }

    /// <summary>Two shapes the world does not pair (neither body is dynamic), at the given placements.</summary>
    public static ContactData Between(Fixture a, ref Transform atA, Fixture b, ref Transform atB)
    {
        var manifold = new Manifold();
        var flipped = false;
        switch (a.Shape, b.Shape)
        {
            case (CircleShape circleA, CircleShape circleB):
                Collision.CollideCircles(ref manifold, circleA, ref atA, circleB, ref atB);
                break;
            case (PolygonShape polygon, CircleShape circle):
                Collision.CollidePolygonAndCircle(ref manifold, polygon, ref atA, circle, ref atB);
                break;
            case (CircleShape circle, PolygonShape polygon):
                // The library routine takes the polygon first, so b and its transform lead here
                // and the manifold is relative to b.
                Collision.CollidePolygonAndCircle(ref manifold, polygon, ref atB, circle, ref atA);
                flipped = true;
                break;
            case (PolygonShape polygonA, PolygonShape polygonB):
                Collision.CollidePolygons(ref manifold, polygonA, ref atA, polygonB, ref atB);
                break;
        }
        Vector2 normal;
        FixedArray2<Vector2> points;
        if (flipped)
        {
            // Transforms and radii must follow the order the manifold was built in. The normal
            // then runs from b to a, and negating it restores a to b.
            WorldManifold.Initialize(ref manifold, ref atB, b.Shape.Radius, ref atA, a.Shape.Radius, out normal, out points);
            normal = -normal;
        }
        else
            WorldManifold.Initialize(ref manifold, ref atA, a.Shape.Radius, ref atB, b.Shape.Radius, out normal, out points);
        return Build(a.Body, b.Body, normal, points, manifold.PointCount);
    }

    private static ContactData Build(Body a, Body b, Vector2 normal, FixedArray2<Vector2> points, int pointCount)
    {
        if (pointCount == 0)
        {
            // The shapes only just overlap: stand in with the line between the centres.
            normal = b.WorldCenter - a.WorldCenter;
            // Coinciding centres give a zero vector, which has no direction to normalise, so the Y
            // axis serves.
            if (normal.LengthSquared() > 0f)
                normal.Normalize();
            else
                normal = new Vector2(0f, 1f);
            points[0] = (a.WorldCenter + b.WorldCenter) * 0.5f;
        }
        var first = points[0];
        // With zero or one point, second repeats first; pointCount still carries the manifold's
        // own count.
        var second = pointCount > 1 ? points[1] : first;
        // Includes spin at the first point: a moving at (3, 0) and b at (1, 0) there give (2, 0).
        var relative = a.GetLinearVelocityFromWorldPoint(first) - b.GetLinearVelocityFromWorldPoint(first);
        return new ContactData(normal.ToNumerics(), first.ToNumerics(), second.ToNumerics(), pointCount, relative.ToNumerics());
    }
}
