// Every surface of the world. Light adds up as energy, and its square root multiplies the colour as it was picked on a screen.

const int MostLamps = 4;

uniform mat4 uModel;
uniform vec4 uTint;
uniform vec4 uSurface;              // x: glow, y: shine, zw: texture offset
uniform vec4 uLamps[MostLamps * 3]; // position and 1 / range squared; colour and cone offset; cone axis
uniform int uLampCount;
uniform vec4 uAmbient[6];           // the light from +x, -x, +y, -y, +z, -z
uniform vec4 uGlints[4];            // position and colour of the two baked lamps that polished things mirror
uniform mat4 uShadowMatrix;
uniform vec4 uShadowLamp;           // x: the figure's distance from its lamp, y: 1 / the shadow's length, z: its darkness
uniform sampler2D uLightmap, uShadow;

between vec2 vUv;
between vec4 vColor;
between vec3 vFromEye;
#if defined(PERPIXEL) || defined(LAMPS) || defined(SHINE)
#define NORMALS
between vec3 vNormal;
#endif
#ifdef BAKED
within between vec2 vLightUv;
#endif
#if defined(BAKED) || !defined(UNLIT)
within between vec3 vLight;
#endif
#ifdef SHADOWED
between vec3 vShadow;
#endif

float highlight(vec3 toLamp, vec3 normal, vec3 toEye)
{
    float facing = max(dot(normalize(toLamp + toEye), normal), 0.0);
    return facing / (48.0 - 47.0 * facing) * facing;
}

// The same falloff as Lamp.Reaching, so that what moves matches what is baked.
vec3 lampLight(vec3 fromEye, vec3 normal, inout vec3 gleam)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < uLampCount; i++)
    {
        vec3 toLamp = uLamps[i * 3].xyz - uEye.xyz - fromEye;
        float squared = dot(toLamp, toLamp);
        toLamp *= inversesqrt(squared + 1e-6);
        float left = max(1.0 - squared * uLamps[i * 3].w, 0.0);
        float beam = clamp(uLamps[i * 3 + 1].w - dot(toLamp, uLamps[i * 3 + 2].xyz), 0.0, 1.0);
        vec3 light = uLamps[i * 3 + 1].rgb * (left * left * beam * beam / (1.0 + 0.5 * squared));
        light *= max(dot(normal, toLamp) * 0.9 + 0.1, 0.0);
        sum += light;
#if defined(SHINE) && !defined(BAKED)
        gleam += light * highlight(toLamp, normal, -normalize(fromEye));
#endif
    }
    return sum;
}

#ifdef VERTEX
#ifdef JOINTED
uniform vec4 uJoints[3 * 72];

vec3 posed(vec4 point, int joint)
{
    return vec3(dot(uJoints[joint], point), dot(uJoints[joint + 1], point), dot(uJoints[joint + 2], point));
}
#endif

void main()
{
    vec3 position = aPosition, normal = aNormal * 2.0 - 1.0;
#if defined(JOINTED)
    ivec2 joints = ivec2(aExtra.xy * 255.0 + 0.5) * 3;
    position = mix(posed(vec4(position, 1.0), joints.x), posed(vec4(position, 1.0), joints.y), aExtra.z);
    normal = normalize(mix(posed(vec4(normal, 0.0), joints.x), posed(vec4(normal, 0.0), joints.y), aExtra.z));
#elif !defined(BAKED)
    position = (uModel * vec4(position, 1.0)).xyz;
    normal = normalize(mat3(uModel) * normal);
#endif
    gl_Position = uViewProjection * vec4(position, 1.0);
    vFromEye = position - uEye.xyz;
    vUv = aUv + uSurface.zw;
    vColor = aColor * uTint * vec4(vec3(Headroom), 1.0);
#ifdef NORMALS
    vNormal = normal;
#endif
#ifdef SHADOWED
    vShadow = (uShadowMatrix * vec4(position, 1.0)).xyw;
#endif
#if defined(BAKED)
    vLightUv = aLightUv;
    vLight = aExtra.rgb;
#elif !defined(UNLIT)
    vec3 plus = max(normal, 0.0), minus = min(normal, 0.0), gleam = vec3(0.0);
    plus *= plus;
    minus *= minus;
    vLight = plus.x * uAmbient[0].rgb + minus.x * uAmbient[1].rgb + plus.y * uAmbient[2].rgb + minus.y * uAmbient[3].rgb
        + plus.z * uAmbient[4].rgb + minus.z * uAmbient[5].rgb;
#ifndef PERPIXEL
    vLight += lampLight(vFromEye, normal, gleam);
#endif
#endif
}
#else
void main()
{
    vec4 color = texture(uPicture, vUv) * vColor;
#ifdef CUTOUT
    if (color.a < 0.5) discard;
#endif
#if defined(SILHOUETTE)
    pixel = vec4(1.0);
#elif defined(UNLIT)
    pixel = vec4(color.rgb * uGrade.rgb, color.a * (1.0 - fogAt(vFromEye)));
#else
    vec3 gleam = vec3(0.0);
#ifdef NORMALS
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
#endif
#ifdef BAKED
    vec3 light = vLight + texture(uLightmap, vLightUv).rgb;
    light *= light * Headroom;
#ifdef SHADOWED
    float behind = (vShadow.z - uShadowLamp.x) * uShadowLamp.y;
    float shade = texture(uShadow, vShadow.xy / max(vShadow.z, 0.01) * 0.5 + 0.5).r;
    light *= 1.0 - shade * uShadowLamp.z * clamp(behind * 12.0, 0.0, 1.0) * clamp(1.0 - behind, 0.0, 1.0);
#endif
#ifdef SHINE
    vec3 toEye = -normalize(vFromEye), position = vFromEye + uEye.xyz;
    gleam = light * light * (uGlints[1].rgb * highlight(normalize(uGlints[0].xyz - position), normal, toEye)
        + uGlints[3].rgb * highlight(normalize(uGlints[2].xyz - position), normal, toEye));
#endif
#ifdef LAMPS
    light = sqrt(light * light + lampLight(vFromEye, normal, gleam));
#endif
#elif defined(PERPIXEL)
    vec3 light = sqrt(max(vLight, 0.0) + lampLight(vFromEye, normal, gleam));
#else
    vec3 light = sqrt(max(vLight, 0.0));
#endif
    // Steeper than nature, so that a lamp makes a pool and the dark between stays dark.
    float level = dot(light, vec3(0.45, 0.4, 0.15)), warmth = light.r - light.b;
#ifdef BLOODMOON
    vec3 gloom = mix(vec3(0.98, 0.56, 0.56), vec3(2.0, 0.42, 0.34), clamp(-warmth * 3.5 - 0.1, 0.0, 1.0));
    light = level * mix(gloom, vec3(0.98, 1.0, 0.78), clamp(light.r * 1.4 + warmth - 0.6, 0.0, 1.0));
#endif
    light *= 1.02 + 0.26 * min(level, 0.9) + uScreen.z * max(warmth, 0.0);
    light = mix(light, max(light, 1.15), uSurface.x);

    // Colour drains under cold light, as it does for the eye at night; else moonlight on a brown floor would be a muddy grey.
    float cold = clamp((light.b - max(light.r, light.g * 0.7)) / (light.b + 0.1) * 1.5, 0.06, 0.7);
#ifdef BLOODMOON
    cold = 0.36 * (1.0 - uSurface.x);
#endif
    vec3 shown = mix(color.rgb, vec3(dot(color.rgb, vec3(0.4, 0.5, 0.15))), cold) * light;
#ifdef SHINE
    shown += gleam * inversesqrt(gleam + 0.06) * (color.rgb * 0.6 + 0.35) * uSurface.y;
#endif
    pixel = vec4(finish(mix(shown, uFogColor.rgb, fogAt(vFromEye))), color.a);
#endif
}
#endif
