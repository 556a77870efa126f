// The night sky. It is lighter toward the horizon, so that roofs and trees stand against it.

between vec3 vDirection;

#ifdef VERTEX
uniform mat4 uModel;

void main()
{
    gl_Position = vec4(aPosition.xy, 0.0, 1.0);
    vDirection = mat3(uModel) * aPosition;
}
#else
uniform vec4 uMoon; // the direction to it, or zero for plain fog; and the time

void main()
{
    vec3 direction = normalize(vDirection);
    float height = max(direction.y, 0.0), fromMoon = length(direction - uMoon.xyz);
    vec2 overhead = direction.xz / (height + 0.3);
    float cloud = texture(uPicture, overhead * 0.16 + uMoon.w * vec2(0.0016, 0.0007)).r;
    float cover = smoothstep(0.45, 0.75, cloud), halo = 1.0 / (1.0 + 30.0 * fromMoon * fromMoon);

    vec3 color = mix(vec3(0.105, 0.14, 0.19), vec3(0.025, 0.04, 0.08), sqrt(height)) + vec3(0.16, 0.2, 0.26) * halo;
    vec3 cell = floor(direction * 90.0), chance = fract(cell * vec3(0.1031, 0.103, 0.0973));
    chance += dot(chance, chance.yxz + 33.33);
    chance = fract((chance.xxy + chance.yxx) * chance.zyx);
    float star = max(1.0 - length(direction * 90.0 - cell - 0.25 - 0.5 * chance) * 5.0, 0.0);
    color += star * chance.x * chance.y * chance.z * min(height * 5.0, 1.6);
    vec2 onMoon = vec2(cross(direction, uMoon.xyz).y, direction.y) * 7.0;
    color += vec3(0.85, 0.88, 0.85) * smoothstep(0.043, 0.039, fromMoon) * (0.3 + 1.4 * texture(uPicture, onMoon).r);
    color = mix(color, vec3(0.06, 0.075, 0.1) + vec3(0.5, 0.55, 0.62) * halo * (1.0 - cloud), cover * 0.85);
    if (uGrade.a > 0.0) color = vec3(2.3 * color.g, color.gg * (0.22 + 0.2 * color.g));

    float lost = max(smoothstep(0.02, -0.06, direction.y), uFogColor.a * min(0.7 + uFog.x * 3.0 + (1.0 - height) * 0.3, 1.0));
    if (uMoon.xyz == vec3(0.0)) lost = 1.0;
    pixel = vec4(finish(mix(color, uFogColor.rgb, lost)), 1.0);
}
#endif
