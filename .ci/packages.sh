# Sourced by ./play and ./test: `need PACKAGE...` installs those that a Debian machine lacks, and says so.

GAME_PACKAGES="libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxrandr2 libxinerama1 libxi6 libfontconfig1
  fonts-linuxlibertine fonts-wqy-microhei"
TEST_PACKAGES="xvfb xauth xdotool openbox pulseaudio pulseaudio-utils"

need() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local missing=() package sudo=
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing the system packages that are missing: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || sudo=sudo
  $sudo apt-get update -qq >&2 || true
  $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 ||
    echo "They could not be installed; going on without them." >&2
}

command -v dotnet >/dev/null || { echo "Vedmora needs the .NET 10 SDK, and there is no dotnet on the path." >&2; exit 1; }
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
