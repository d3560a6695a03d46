namespace Wagonway.Geometry; // PENDING: delete once the project has a type of its own
