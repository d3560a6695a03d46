namespace Wagonway.Geometry;

public static class PlaceholderGeometry; // PENDING: delete this file once the project has a type of its own
