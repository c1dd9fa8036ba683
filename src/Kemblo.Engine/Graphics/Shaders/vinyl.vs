#version 330
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
uniform mat4 modelView, projection, normalMatrix;
out vec3 normal;
out vec2 uv;

void main() {
    normal = mat3(normalMatrix) * vertexNormal;
    uv = vertexUv;
    gl_Position = projection * modelView * vec4(position, 1);
}
