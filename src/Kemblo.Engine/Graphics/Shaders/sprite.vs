#version 330
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColor;
uniform mat4 viewProjection;
out vec2 uv;
out vec4 color;

void main() {
    uv = vertexUv;
    color = vec4(vertexColor.rgb * vertexColor.a, vertexColor.a);
    gl_Position = viewProjection * vec4(position, 1);
}
