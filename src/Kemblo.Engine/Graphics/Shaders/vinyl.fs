#version 330
// Soft toy vinyl, lit in view space so that a model looks right under any camera.
in vec3 normal;
in vec2 uv;
uniform sampler2D overlay; // premultiplied decal over the base colour
uniform bool hasDecal;
uniform bool unlit; // unlit and see-through, for shadows and glows
uniform bool coat; // lit, but only where the decal is: paint laid over a part
uniform vec4 tint;
uniform vec4 glow; // mixed in by its alpha, for one model's highlight or silhouette
uniform vec3 key; // the camera's key light, normalised, z towards the viewer
uniform float gloss;
uniform vec3 rim;
out vec4 pixel;

vec3 lit(vec3 base) {
    // View space looks along +z; the light is written with z towards the viewer.
    vec3 n = normalize(normal) * vec3(1, 1, -1);
    vec3 shade = base * mix(base, vec3(1), 0.55) * vec3(0.86, 0.72, 0.84); // richer and rosier, never grey
    vec3 halfway = normalize(key + vec3(0, 0, 1));
    vec3 color = mix(shade, base, smoothstep(-0.25, 0.85, dot(n, key)));
    color += gloss * pow(max(dot(n, halfway), 0), 48);
    color += rim * pow(1 - max(n.z, 0), 3) * smoothstep(-0.4, 0.6, n.x + n.y);
    return mix(color, glow.rgb, glow.a);
}

void main() {
    vec4 decal = hasDecal ? texture(overlay, uv) : vec4(0);
    if (unlit) {
        pixel = decal * tint;
        pixel.rgb = mix(pixel.rgb, glow.rgb * pixel.a, glow.a); // a silhouette covers see-through parts too
        return;
    }
    if (coat) {
        float alpha = decal.a * tint.a;
        if (alpha < 0.004)
            discard;
        pixel = vec4(lit(decal.rgb / decal.a * tint.rgb) * alpha, alpha);
        return;
    }
    pixel = vec4(lit(tint.rgb * (1 - decal.a) + decal.rgb), 1);
}
