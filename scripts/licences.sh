#!/usr/bin/env bash
# Gives a published folder the licences of everything bundled in it: licences/README.txt, and each package's own texts.
set -euo pipefail
shopt -s nullglob nocaseglob
published=$1
licences=$published/licences
packages=$(dotnet nuget locals global-packages --list | sed 's/^[^:]*: //')
mkdir -p "$licences"

# The text of one element of a package's manifest.
field() { sed -n "s|.*<$1\( [^>]*\)\{0,1\}>\(.*\)</$1>.*|\2|p" "$2"/*.nuspec; }

entry() { printf '\n%s\n  %s\n  %s, https://spdx.org/licenses/%s.html\n' "$1" "$2" "$3" "$3"; }

{
  echo "Vandrel includes the following. The texts that they come with are in the folders beside this file."
  sed -n 's|^    "\(runtimepack\.\)\{0,1\}\([^"]*/[0-9][^"]*\)": {|\2|p' "$published/vandrel.deps.json" | grep -iv '^vandrel' |
    while read -r package; do
      folder=$packages/$(tr '[:upper:]' '[:lower:]' <<<"$package")
      holder=$(field copyright "$folder")
      entry "${package/\// }" "${holder:-© $(field authors "$folder")}" "$(field license "$folder")"
      for text in "$folder"/licen[cs]e* "$folder"/*notices*; do
        mkdir -p "$licences/${package%/*}"
        install -m 644 "$text" "$licences/${package%/*}/"
      done
    done

  # These come inside other packages, which do not name their licences.
  entry "raylib" "© Ramon Santamaria and contributors" Zlib
  entry "GLFW" "© Marcus Geelnard and Camilla Löwy" Zlib
  entry "Open Sans" "© 2020 The Open Sans Project Authors" OFL-1.1
} >"$licences/README.txt"
